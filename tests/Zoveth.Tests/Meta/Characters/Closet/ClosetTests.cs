/*
 * Plays the closet page in a headless host: putting bricks into a character's house, waiting out
 * or paying off the build, calling the character for coins and equipping it, along with the page's
 * list, info box and pictures. StartBuild brings Dash to the point where the build's timer runs,
 * and tests move the host's clock to reach later stages. The bricks, coins and fruit given at the
 * start decide which buttons and dialogs appear. Some tests change the selected character's state
 * directly and then call UpdateCostume so that the page shows it.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using SkiaSharp;
using Zoveth.Foundation;
using Zoveth.Headless;
using Zoveth.Meta;

namespace Zoveth.Tests;

public sealed class ClosetTests : HostedTest
{
    /// <summary>Needs 10 bricks, 300 seconds or 3 fruit, and 90 coins.</summary>
    const int Dash = 2;

    static UserCharacter Selected => ClosetControl.Instance.Selected!;

    /// <summary>
    /// The amounts are exact: 3 fruit finish the build at once, and 89 coins are one short, so both
    /// the shortage and the purchase are seen and all three balances end at 0.
    /// </summary>
    [Fact]
    public void ACharacterGoesFromTheFirstBrickToBeingEquipped()
    {
        StartBuild(coins: 89, fruit: 3);
        // Ten bricks were put in, yet the event is logged once.
        Assert.Equal(Dash, Assert.Single(host.Events("house_brick"))["selectedCharacter"]);
        Assert.Equal(Dash, Assert.Single(host.Events("character_select"))["selectedCharacter"]);
        Assert.True(host.Sees("Item2/GroupBuilding"));

        host.Tap("ButtonProgress");
        host.TapWhenReady("ButtonOK");
        host.RunUntil(() => host.Sees("BalloonGroup"));
        Assert.Equal("<color=#FF0000>89</color> / 90", host.TextOf("CoinRegion"));
        Assert.False(host.Sees("Item2/GroupBuilding"));
        host.Tap("ButtonCoinLack");
        host.Run(0.5f);
        Assert.Contains("Coins", host.TextOf("TextField"));
        host.Back();

        Give(ID_MONEY.COIN, 1);
        Assert.Equal("Call Dash!", host.TextOf("ButtonCallCharacter"));
        host.TapWhenReady("ButtonCallCharacter");
        Assert.Equal(["purchase_character"], host.Ads.Placements);
        host.DismissAd();
        host.TapWhenReady("ButtonEquip");

        Assert.Equal(Dash, Prefs.CurrentCostumeId);
        Assert.True(host.Sees("ButtonEquipped") && host.Sees("Item2/LabelSelected"));
        Assert.False(host.Sees("Item0/LabelSelected") || host.Sees("Item2/Lock"));
        Assert.All([ID_MONEY.BRICK, ID_MONEY.COIN, ID_MONEY.CASH],
            money => Assert.Equal(0, Balance(money)));
    }

    [Fact]
    public void AHeldButtonAddsBricksEverFasterUntilTheyRunOut()
    {
        host.InCloset(bricks: 5).SelectCharacter(Dash);
        host.Press("ButtonBrick");
        // Added up, the second brick has come by 0.55 seconds, the third between 0.7 and 0.8, the
        // fourth by 1.0 and the fifth by 1.22. The last second adds none, since the 5 bricks are
        // spent.
        foreach (var (seconds, bricks) in new[] { (0.45f, 1), (0.1f, 2), (0.15f, 2), (0.1f, 3), (0.2f, 4), (0.22f, 5), (1f, 5) })
        {
            host.Run(seconds);
            Assert.Equal(bricks, Selected.brickCount);
        }

        Assert.True(DialogController.Instance.IsDialogShowing(DialogType.MoneyLack));
        // 5 of the 10 bricks that Dash's house needs are in.
        Assert.Equal(0.5f, host.Find("BuildingSilhouette").Require<Brickwork>().Level);
        // The button is still held, so a sound from here on would mean that it goes on adding
        // without bricks.
        host.Audio.Clear();
        host.Run(1);
        Assert.DoesNotContain(host.Audio.Played, path => path.EndsWith("BrickAdd"));
    }

    [Fact]
    public void TheTimerFinishesTheHouseAndWithdrawsTheOfferThatCouldNotBePaid()
    {
        StartBuild(fruit: 2);
        // A day, an hour, a minute and 1.5 seconds. The half second lets a little time pass before
        // the label is read without its leaving 1S.
        Selected.endBuildDate = DateTimeController.Now.AddSeconds(90_061.5);
        ClosetControl.Instance.UpdateCostume();
        Assert.Equal("1H 1M 1S", host.TextOf("TimeRegion"));

        host.Tap("ButtonProgress");
        host.TapWhenReady("ButtonOK");
        host.Run(0.5f);
        // With 2 fruit of the 3 needed, OK cannot pay. Closing what it opened brings the offer
        // back, still waiting when the timer ends.
        host.Back();
        host.Run(0.5f);
        Assert.True(DialogController.Instance.IsDialogShowing(DialogType.BuildingImmediately));

        host.Clock.Advance(TimeSpan.FromDays(2));
        host.Run(1.5f);
        Assert.Equal(["finish_build"], host.Ads.Placements);
        Assert.True(host.Sees("ButtonCoinLack"));
        Assert.False(DialogController.Instance.IsDialogShowing());
    }

    /// <summary>
    /// Dash's five-minute build is started at the first time, then the clock is set to each of the others in turn, with the
    /// closet open or while the game is closed; the seconds that its timer shows then, or 0 when the house is finished.
    /// </summary>
    public static TheoryData<string, int, bool> ClockMoves
    {
        get
        {
            var moves = new TheoryData<string, int, bool>();
            foreach (bool isClosed in (bool[])[false, true])
            {
                // Setting the clock back would lengthen the wait, so it is cut to the full 300
                // seconds, whether the move crosses a day, a month or a year.
                moves.Add("2027-05-10T12:00 2027-05-09T12:00", 300, isClosed);
                moves.Add("2027-02-01T00:02 2027-01-31T23:58", 300, isClosed);
                moves.Add("2027-01-01T00:02 2026-12-31T23:58", 300, isClosed);
                moves.Add("2027-05-10T12:00 2027-05-10T12:01", 240, isClosed);
                moves.Add("2027-05-10T12:00 2027-05-12T12:00", 0, isClosed);
                // At 12:04 there are 60 seconds left. Seen from a day earlier that would be a day
                // and a minute, so the wait is cut to 300 again.
                moves.Add("2027-05-10T12:00 2027-05-10T12:04 2027-05-09T12:04", 300, isClosed);
                moves.Add("2027-05-10T12:00 2027-05-10T12:04 2027-05-10T12:00", 300, isClosed);
                // A day back the wait is cut to 300, and three minutes later 300 - 180 = 120 are
                // left. Cutting the shown time alone would still give 300 here, so the end of the
                // build itself has to move.
                moves.Add("2027-05-10T12:00 2027-05-09T12:00 2027-05-09T12:03", 120, isClosed);
            }

            return moves;
        }
    }

    [Theory]
    [MemberData(nameof(ClockMoves))]
    public void ABuildWaitsNoLongerThanItsDurationNorLessWhereverTheClockIsSet(string times, int left, bool isClosed)
    {
        var moves = times.Split(' ').Select(time => DateTime.Parse(time, CultureInfo.InvariantCulture)).ToList();
        host.InCloset(bricks: 10).SelectCharacter(Dash);
        host.FillHouse();
        host.Clock.Now = moves[0];
        host.Tap("ButtonBuilding");
        foreach (var time in moves.Skip(1))
        {
            host.Clock.Now = time;
            if (isClosed)
            {
                host.Restart();
                host.InCloset().SelectCharacter(Dash);
            }

            // Longer than a second, so that a timer shown in whole seconds has time to change.
            host.Run(1.1f);
        }

        Assert.Equal(left > 0, host.Sees("ButtonProgress"));
        if (left == 0)
            return;

        // The frames since the clock was last set have moved it on a little.
        double since = (DateTimeController.Now - moves[^1]).TotalSeconds;
        var shown = Regex.Match(host.TextOf("TimeRegion"), @"^(\d+)H (\d+)M (\d+)S$").Groups;
        int seconds = (int.Parse(shown[1].Value) * 60 + int.Parse(shown[2].Value)) * 60 + int.Parse(shown[3].Value);
        // Besides the time that has passed, up to one second is lost because the label shows whole
        // seconds.
        Assert.InRange(seconds, left - since - 1, left);

        // Leaves three to four seconds, of which the run takes 1.1, so the build must still be
        // going; three seconds more must end it.
        host.Clock.Advance(TimeSpan.FromSeconds(seconds - 3));
        host.Run(1.1f);
        Assert.True(host.Sees("ButtonProgress"));
        host.Clock.Advance(TimeSpan.FromSeconds(3));
        host.Run(1.1f);
        Assert.True(host.Sees("ButtonCoinLack"));
    }

    [Fact]
    public void NeitherARedrawNorAnAdCutsAShowShort()
    {
        StartBuild(coins: 90);
        host.SelectCharacter(0);
        // The build ends while another character is selected, so its show has to wait until Dash
        // is selected again.
        host.Clock.Advance(TimeSpan.FromHours(1));
        host.SelectCharacter(Dash);
        Assert.Equal("costume2", Rig("Closet/Pig").Skin);
        // A changed balance redraws the page, which must not drop the clip that is playing.
        Give(ID_MONEY.COIN, 1);
        Assert.Equal("house_complete", Rig("BuildingSpine").CurrentClip);

        host.RunUntil(() => host.Sees("BuildingGroup/Building"));
        host.Tap("ButtonCallCharacter");
        // Three seconds pass under the ad, and the opening of the house must still be the current
        // clip after it closes.
        host.Run(3);
        host.DismissAd();
        Give(ID_MONEY.COIN, 1);
        Assert.Equal("house_open", Rig("BuildingSpine").CurrentClip);

        // Choosing another friend does end the show: the walker and the animated house go, and the
        // brick button comes back.
        host.SelectCharacter(3);
        Assert.True(host.Sees("ButtonBrick") && host.Sees("Closet/Pig"));
        Assert.False(host.Sees("Walker") || host.Sees("BuildingSpine"));
    }

    [Fact]
    public void TheConfettiOfAFriendMovingInFallsBehindTheSignTheBalloonAndTheButton()
    {
        StartBuild(coins: 90, fruit: 3);
        host.Tap("ButtonProgress");
        host.TapWhenReady("ButtonOK");
        host.TapWhenReady("ButtonCallCharacter");
        host.DismissAd();
        host.RunUntil(() => host.Sees("ButtonEquip"));

        var drawn = host.Find("Closet").GetInChildren<Graphic>(includeInactive: false);
        // Graphics are taken in the order they are drawn, so a higher index lies on top. FindIndex
        // gives -1 when there is no confetti, which the range check catches.
        int confetti = drawn.FindIndex(graphic => graphic.Object.Get<SpineEffectObject>() != null);
        var cards = host.Find("Closet/Scroll View");
        Assert.InRange(confetti, 0, drawn.Count);
        Assert.All(drawn.Index().Where(item => item.Item is Text && !item.Item.Object.IsWithin(cards)),
            text => Assert.True(text.Index > confetti, text.Item.Object.Name));
    }

    [Fact]
    public void EachCharacterHasAHouseOfItsOwnAtEveryStage()
    {
        host.InCloset();
        var seen = new HashSet<string>();
        foreach (int id in DataLoader.Instance.CharacterDictionary.Keys.Where(id => id != Character.StarterId))
        {
            host.SelectCharacter(id);
            // Read before the build is marked as started, while the page still shows the plan.
            string plan = host.Find("BuildingSilhouette").Require<Image>().Picture!.Path;
            (Selected.isStartBuild, Selected.endBuildDate) = (true, DateTimeController.Now.AddHours(1));
            ClosetControl.Instance.UpdateCostume();
            Assert.Equal($"cos{id}", Rig("BuildingSpine").Skin);
            UserCharacterController.Instance.AddBuilding(id);
            ClosetControl.Instance.UpdateCostume();
            string house = host.Find("BuildingGroup/Building").Require<Image>().Picture!.Path;

            // One set takes both pictures of every character, so a plan that also serves as a
            // finished house fails as well.
            Assert.True(seen.Add(plan) && seen.Add(house), $"Character {id} shares a house.");
        }
    }

    /// <summary>
    /// Paths alone would pass houses whose pictures are copies of one another. Drawn 120 pixels wide, every two houses must
    /// differ clearly in at least one of twenty of the pixels that either paints.
    /// </summary>
    [Theory]
    [InlineData("plan")]
    [InlineData("bricks")]
    [InlineData("shell")]
    public void NoTwoHousesLookAlikeAtAStageOfTheBuild(string stage)
    {
        host.AtHome();
        var houses = DataLoader.Instance.CharacterDictionary.Keys.Where(id => id != Character.StarterId)
            .Select(id => (id, Pixels: Pixels(Houses.Picture(id, stage)!, width: 120))).ToList();

        // Comparing the ids takes each pair once and no house with itself.
        var alike = from first in houses
                    from second in houses
                    where first.id < second.id && ShareApart(first.Pixels, second.Pixels) < 0.05
                    select $"cos{first.id} and cos{second.id}";
        Assert.Empty(alike);
    }

    [Theory]
    [InlineData(0, null, "No special talent")]
    [InlineData(3, "SpineInterior1", "3 times a day")]
    [InlineData(13, "SpineInterior1", "Hint prizes")]
    [InlineData(14, "SpineInterior2", "Water")]
    [InlineData(24, "SpineInterior2", "20% fewer")]
    public void TheRoomAndTheOpenInfoBoxFollowTheSelection(int id, string? room, string trait)
    {
        // The box is opened before the selection changes, so its text has to be replaced while it
        // is open.
        host.InCloset().Tap("ButtonInfo");
        Closets.Own(id);
        host.SelectCharacter(id);

        Assert.Contains(trait, host.TextOf("LabelMessage"));
        // SingleOrDefault throws if both rooms show and gives null if neither does, which is what
        // id 0 expects.
        Assert.Equal(room, ((string[])["SpineInterior1", "SpineInterior2"]).SingleOrDefault(host.Sees));
        if (room != null)
            Assert.Equal($"cos{id}", Rig(room).Skin);
        host.Tap("ButtonInfo");
        Assert.False(host.Sees("CharacterInfoGroup"));
    }

    [Fact]
    public void KeysThatMeanNothingInTheClosetDoNothingAndOneBackClosesOneThing()
    {
        host.InCloset().Tap("ButtonInfo");
        var map = WorldMapController.Instance!.scrollRect;
        map.NormalizedPosition = 0;
        host.Run(1);
        // Read after the map has had a second to come to rest, so that any later difference comes
        // from a key.
        float seen = map.NormalizedPosition;
        foreach (var key in (Key[])[Key.Space, Key.Left, Key.Right, Key.Up, Key.Down, Key.Enter])
        {
            host.PressKey(key);
            host.Run(1);
            Assert.Equal((true, false, seen), (host.Sees("CharacterInfoGroup"), DialogController.Instance.IsDialogShowing(),
                map.NormalizedPosition));
        }

        host.Back();
        host.Run(0.5f);
        Assert.Equal((false, false), (host.Sees("CharacterInfoGroup"), DialogController.Instance.IsDialogShowing()));
        // The info box is already closed, so this press brings up a question with a Yes button
        // instead.
        host.Back();
        host.Run(0.5f);
        Assert.True(host.Sees("Button Yes"));
    }

    /// <summary>A pointer that moves in one step, as a slow frame or a remote desktop brings it, flung the list away.</summary>
    [Fact]
    public void TheListFollowsDragsToEveryFriendAndFlingsOnAfterAQuickOne()
    {
        host.InCloset();
        var list = host.Find("Closet/Scroll View").Require<ScrollView>();
        // Starts 150 right of the middle, so a drag of 300 to the left ends 150 left of it.
        var grip = list.Viewport.WorldRect.Center + new Vector2(150, 0);
        var reached = new HashSet<int>();
        for (int drag = 0; drag < 14; drag++)
        {
            reached.UnionWith(DataLoader.Instance.CharacterDictionary.Keys.Where(id => host.CanTouch($"Item{id}")));
            float before = list.Offset;
            host.Press(grip);
            host.MoveTo(grip - new Vector2(300, 0));
            float held = list.Offset;
            host.Release();
            host.Run(1);
            // The list follows by the full 300 until its end stops it, and must stay there after
            // the release: a single jump of the pointer gives it no speed.
            Assert.Equal(Math.Min(before + 300, list.Range), held, 0.01f);
            Assert.Equal(held, list.Offset);
        }

        Assert.Equal(DataLoader.Instance.CharacterDictionary.Keys.Order(), reached.Order());
        // Moved over a few frames, the pointer's speed carries the list on once it is let go.
        host.Drag(grip - new Vector2(300, 0), new Vector2(400, 0), frames: 4);
        host.Run(1);
        // The drag itself moves the list 400 back from its end, so at least as much again has to
        // come from the fling.
        Assert.InRange(list.Range - list.Offset, 800, list.Range);
    }

    [Fact]
    public void TheListScrollsAndASwipeElsewhereTurnsThePage()
    {
        host.InCloset();
        Assert.All(["Item0", "Item1", "Item2"], card => Assert.True(host.CanTouch(card)));
        host.Drag("Item3", new Vector2(-400, 0));
        host.Run(2);
        Assert.False(host.CanTouch("Item0"));
        Assert.True(host.CanTouch("ButtonInfo"));

        // This drag starts away from the list and turns the page. The one on Item3 left the closet
        // in place, as its info button shows.
        host.Drag(new Vector2(250, 0), new Vector2(-500, 0));
        host.Run(1);
        Assert.True(host.CanTouch("Play"));
    }

    static byte[] Pixels(Picture picture, int width)
    {
        // Scaled so that every picture comes out equally wide, which lets two of them be compared
        // pixel by pixel.
        using var raster = new Raster(picture, width / picture.Size.X);
        raster.Make();
        using var pixels = SKBitmap.FromImage(raster.Image!);
        return pixels.Bytes;
    }

    /// <summary>The share of the pixels painted in either picture where some channel differs by more than a fifth.</summary>
    static double ShareApart(byte[] first, byte[] second)
    {
        int painted = 0, apart = 0;
        for (int i = 0; i < first.Length; i += 4)
        {
            // The fourth byte is alpha. What is clear in both pictures is left out, as a large
            // background would make any two look alike.
            if (first[i + 3] == 0 && second[i + 3] == 0)
                continue;
            painted++;
            // A fifth of 255 is 51. Alpha is one of the four channels, so a shape painted solidly
            // in one picture alone counts as a difference.
            if (Enumerable.Range(i, 4).Any(channel => Math.Abs(first[channel] - second[channel]) > 51))
                apart++;
        }

        return (double)apart / painted;
    }

    static void Give(ID_MONEY money, int count) => GameMoneyController.Instance.AddGameMoney(money, count);

    RigGraphic Rig(string path) => host.Find(path).Require<RigGraphic>();

    /// <summary>
    /// Dash's house takes exactly these 10 bricks, so none are left once the button starts the 300
    /// seconds.
    /// </summary>
    void StartBuild(int coins = 0, int fruit = 0)
    {
        host.InCloset(bricks: 10, coins, fruit).SelectCharacter(Dash);
        host.FillHouse();
        host.Tap("ButtonBuilding");
    }
}
