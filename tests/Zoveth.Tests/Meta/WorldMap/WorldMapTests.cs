/*
 * Checks the world map on the home scene: which blocks are on, how scrolling and the buttons back
 * to the pig behave, what the stage buttons show and when a stage starts. Most tests open the map
 * at a number of cleared stages through OpenMap, then drive it by touch, wheel or direct calls.
 * Names turns the blocks that meet a condition into one string in the order of the scroll content,
 * so a single comparison covers both choice and order. Worlds, blocks and levels count from zero
 * in code and from one on screen.
 */
using Zoveth.Foundation;
using Zoveth.Headless;
using Zoveth.Meta;

namespace Zoveth.Tests;

public sealed class WorldMapTests : HostedTest
{
    static WorldMapController Map => WorldMapController.Instance!;

    /// <summary>
    /// Read anew at each use, since the step loader destroys and makes blocks.
    /// </summary>
    static List<WorldMapBlockController> Blocks =>
        [.. Map.scrollRect.Content.Children.Select(child => child.Require<WorldMapBlockController>())];

    /// <summary>
    /// With 3 * 60 + 25 cleared, the frontier is level 25 of world 3, in block 2, and two blocks on
    /// either side are on. At 0 there is nothing below. At 3000 all 50 worlds are cleared, so the
    /// frontier stays in the last block, with nothing above.
    /// </summary>
    [Theory]
    [InlineData(0, "0_2 0_1 0_0", false)]
    [InlineData(3 * 60 + 25, "3_4 3_3 3_2 3_1 3_0", true)]
    [InlineData(3000, "49_5 49_4 49_3", false)]
    public void TheFirstFrameShowsTheFrontierWithOnlyItsNeighboursOn(int cleared, string blocksOn, bool inCave)
    {
        Players.StoreRegular(cleared);
        host.Load(SceneNames.Home);

        Assert.Equal(0, Map.GetPositionFromScreen(Map.GetCurrentLevelButton()!.Object));
        // 50 worlds of six blocks each; they all exist, and only their levels are switched on and
        // off.
        Assert.Equal(300, Blocks.Count);
        Assert.Equal(blocksOn, Names(block => block.levels.ActiveSelf));
        Assert.Equal($"{Prefs.unlockedWorld}_5", Names(block => block.cloud.Object.ActiveSelf));
        Assert.Equal(inCave, host.Find("Rock").Require<Animator>().GetFlag("On"));
    }

    [Fact]
    public void FlingsNeverShowABlockThatIsOffAndStopAtTheCloud()
    {
        // With 61 cleared, world 1 is the last one open, so the cloud that ends the scroll lies on
        // block 1_5.
        OpenMap(61);
        for (int frame = 0; frame < 240; frame++)
        {
            if (frame % 40 == 0)
                host.Drag(new Vector2(0, 300), new Vector2(0, -600), frames: 4);
            host.Step();
            // Looked at after every frame, because a block switched on too late might be missing
            // for one frame only.
            Assert.Empty(Names(block => !block.levels.ActiveSelf && block.Object.WorldRect.Overlaps(Canvas.Bounds)));
        }

        Assert.Equal(Canvas.Bounds.Top, Map.GetWorldMapBlockController(1, 5)!.Object.WorldRect.Top, 0.2f);
    }

    [Fact]
    public void TheButtonOnThePigsSideLeadsBackUnlessATouchStopsIt()
    {
        OpenMap(25);
        // Scrolling by 0 only waits and reads the buttons. Going 10 notches down leaves the pig
        // above, and 25 up from there leaves it below, which brings the other button.
        Assert.Equal((false, false), ScrollBy(0));
        Assert.Equal((true, false), ScrollBy(-10));
        Assert.Equal((false, true), ScrollBy(25));

        host.Tap("GoToPigBottom");
        host.Run(0.2f);
        // The touch comes while the map is still on its way, so the pig must remain out of view
        // and the button must stay.
        host.Tap(Vector2.Zero);
        Assert.Equal((false, true), ScrollBy(0));

        // With the pages back, and pressed and released within one frame.
        host.Back();
        host.Run(0.6f);
        host.Engine.Input.PointerDown(Map.goToPigBottom.Object.WorldPosition);
        host.Engine.Input.PointerUp(Map.goToPigBottom.Object.WorldPosition);
        host.Run(1.3f);
        Assert.Equal(Map.scrollRect.Viewport.WorldRect.Center.Y, Map.pigController.WorldPosition.Y, 0.2f);
        Assert.Equal((false, false), ScrollBy(0));

        (bool Top, bool Bottom) ScrollBy(float notches)
        {
            host.Wheel(Vector2.Zero, notches);
            host.Run(1.3f);
            return (host.Sees("GoToPigTop"), host.Sees("GoToPigBottom"));
        }
    }

    [Fact]
    public void ButtonsShowTheirStagesState()
    {
        OpenMap(2 * 60 + 15);
        // Set after the map has opened, so the frontier stays at level 15. Level 17 then shows as
        // cleared though level 16 before it is locked.
        Prefs.SetNumStar(2, 17, 2);
        Assert.Equal(
            [
                "2-60 fruits_clear star3 open_treasurebox2", "3-16 fruits_nonclear wait", "3-17 lock",
                "3-18 fruits_clear star2", "3-60 lock treasurebox",
            ],
            new[] { (1, 59), (2, 15), (2, 16), (2, 17), (2, 59) }.Select(stage => Look(stage.Item1, stage.Item2)));

        static string Look(int world, int level)
        {
            // Redraws the block that holds the level, as the stars changed after it was drawn;
            // level 59 is in block 5.
            Map.GetWorldMapBlockController(world, level / 10)!.SetLevelData();
            var shown = Map.GetLevelButton(world, level)!.Object;
            var pictures = shown.GetInChildren<Image>(includeInactive: false)
                .Select(image => Path.GetFileName(image.Picture!.Path));
            var clips = shown.GetInChildren<RigGraphic>(includeInactive: false).Select(rig => rig.CurrentClip);
            // The label comes first, then the active pictures, then the running clips, so hidden
            // children never appear in the text.
            return string.Join(' ', [shown.Find<Text>("Text")!.Value, .. pictures, .. clips]);
        }
    }

    [Fact]
    public void AStageStartsOnlyWhenItIsOpenAndPaidFor()
    {
        // The frontier is level 5 of world 1, so level 6 is still locked and level 4 can be
        // replayed.
        OpenMap(65);
        host.Tap(Map.GetLevelButton(1, 6)!.Object);
        Assert.False(TouchBlockController.Instance.GetActive());

        GameMoneyController.Instance.SetGameMoney(ID_MONEY.HEART, 0);
        host.Tap(Map.GetLevelButton(1, 4)!.Object);
        host.Run(2);
        Assert.Equal((SceneNames.Home, true), (Scene.Name, DialogController.Instance.IsDialogShowing(DialogType.MoneyLack)));
        host.Back();
        host.Run(0.5f);

        // The heart balance is still 0, so it is the hot time that lets the same tap start the
        // stage.
        HotTimeController.AddHotTime(60);
        host.Tap(Map.GetLevelButton(1, 4)!.Object);
        host.Step();
        Assert.True(Scene.IsLoading);
        host.RunUntilScene(SceneNames.Main);
        Assert.Equal((1, 4), (Prefs.currentWorld, Prefs.currentLevel));
    }

    [Theory]
    [InlineData(7, 12, 7, 13)]
    [InlineData(7, 59, 8, 0)]
    public void EnteringPutsTheFrontierAfterTheHighestStar(int world, int level, int frontierWorld, int frontierLevel)
    {
        Prefs.SetNumStar(world, level, 1);
        host.AtHome();
        Assert.Equal($"{frontierWorld + 1} - {frontierLevel + 1}", host.TextOf("Play/Frontier"));
        Assert.Equal(0, Map.GetPositionFromScreen(Map.GetLevelButton(frontierWorld, frontierLevel)!.Object));
    }

    [Fact]
    public void TheStepLoaderSlidesItsWindowWithinTheOpenWorlds()
    {
        OpenMap(0);
        var scroll = Map.dinamicScroll;
        // Replaces the full map with a window of five blocks, 0_0 to 0_4, which is what the loader
        // moves.
        Map.scrollRect.Content.DestroyChildren();
        for (int block = 0; block < 5; block++)
            scroll.MakeBlock(upside: true, 0, block);

        scroll.StartRoutine(scroll.CoLoadContent(isUpSide: true, null));
        // Going up adds 0_5 and drops 0_0, and the offset makes up for the height of one block,
        // 1280. Going down reverses both. World 0 is the only open one, so 0_5 is the highest
        // block there is.
        Assert.Equal(("0_5 0_4 0_3 0_2 0_1", -1280), (Names(_ => true), scroll.offset));
        scroll.StartRoutine(scroll.CoLoadContent(isUpSide: false, null));
        Assert.Equal(("0_4 0_3 0_2 0_1 0_0", 1280), (Names(_ => true), scroll.offset));
    }

    static string Names(Predicate<WorldMapBlockController> wanted) =>
        string.Join(' ', Blocks.FindAll(wanted).Select(block => $"{block.worldIndex}_{block.blockIndex}"));

    /// <summary>At either end of the map a stage cannot be scrolled out from under a button that lies over it.</summary>
    [Theory]
    [InlineData(14)]
    [InlineData(40)]
    [InlineData(70)]
    [InlineData(130)]
    public void NoGoToPigButtonCoversAStage(int stagesCleared)
    {
        OpenMap(stagesCleared);
        // Each scroll starts where the last one ended: far down, up in growing steps to the other
        // end, then slightly back.
        foreach (float notches in (float[])[-60, 5, 20, 60, -5])
        {
            host.Wheel(Vector2.Zero, notches);
            host.Run(1.5f);
            foreach (string name in (string[])["GoToPigTop", "GoToPigBottom"])
            {
                if (host.Sees(name))
                {
                    var button = host.Find(name).WorldRect;
                    Assert.DoesNotContain(Scene.FindAll<LevelButton>(), stage => stage.Object.WorldRect.Overlaps(button));
                }
            }
        }
    }

    /// <summary>
    /// The number of cleared stages is also the frontier: 25 puts it at level 25 of world 0, and 65
    /// at level 5 of world 1.
    /// </summary>
    void OpenMap(int stagesCleared)
    {
        host.AtHome(stagesCleared).Wheel(Vector2.Zero, 0);
        host.Run(0.5f);
    }
}
