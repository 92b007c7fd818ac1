/*
 * Turns the selected character's progress into what the closet page shows. UpdateCostume is the
 * way in: it picks the house group or the room group, lets CategoryOf choose the one step that the
 * house needs, and then places the pig. Redraws come often, from coin changes, costume changes and
 * button presses, so clips and skins that are already right are left alone. The show field also
 * steers the drawing: the opening show blocks a redraw, and the completion show keeps the animated
 * house in place of the still picture.
 */
using Zoveth.Foundation;
using static Zoveth.Meta.BUILDING_CATEGORY;

namespace Zoveth.Meta;

public sealed partial class ClosetControl
{
    const string Enough = "#5FFF5F", TooFew = "#FF0000";
    /// <summary>
    /// The highest character id whose room is a skin of spineInterior1; higher ids use
    /// spineInterior2.
    /// </summary>
    const int LastRoomOfFirstRig = 13;

    /// <summary>Whom the large pig last stood for, so that a redraw does not restart its clip.</summary>
    (int Id, bool IsOwned)? posed;

    /// <summary>
    /// Reads posed, so DrawPig must have recorded the new pose before this is used.
    /// </summary>
    string RestingClip => posed is { IsOwned: true } ? "wait" : "pause_wait";

    /// <summary>Redraws the page for the selected character. It does nothing before the game data is loaded.</summary>
    public void UpdateCostume()
    {
        currentCharacter ??= DataLoader.Instance.CharacterDictionary.GetValueOrDefault(Character.StarterId);

        // The character is already called while its door opens, but its room waits for the end of the show.
        if (currentCharacter == null || show == OpenClip)
            return;

        // The name and trait need only the character's row, so they are drawn even when there is
        // no progress record.
        locName.Value = LocalizationManager.GetByKey(currentCharacter.name_key);
        traitSummary.Show(currentCharacter.Trait);
        if (Selected is not { } user)
            return;

        closetMode = user.hasCharacter ? CLOSET_MODE.CHARACTER : CLOSET_MODE.BUILDING;
        trCharacterGroup.SetActive(user.hasCharacter);
        trBuildingGroup.SetActive(!user.hasCharacter);
        if (user.hasCharacter)
        {
            DrawCharacterGroup(user.id == Prefs.CurrentCostumeId ? CHARACTER_CATEGORY.EQUIPPED : CHARACTER_CATEGORY.UNEQUIPPED);
            UpdateCharacterInterior(user.id);
        }
        else if (user.isStartBuild && Characters.FinishBuild(user.id))
        {
            // This calls UpdateCostume again from inside, and that inner call draws the page,
            // hence the return. By then hasCharacter, isStartBuild or FinishBuild must give
            // another answer, or the calls would never end.
            OnBuildFinished();
            return;
        }
        else
        {
            DrawBuildingGroup(CategoryOf(user), user);
        }

        DrawPig(user);
        infoButton.Redraw();
        OnValueChanged.Raise();
    }

    /// <summary>
    /// The arms are tried in order, so a standing house outranks a started build, and bricks matter
    /// only before the start. At a price of 500, 499 coins give COIN_LACK and 500 give
    /// CALL_CHARACTER.
    /// </summary>
    static BUILDING_CATEGORY CategoryOf(UserCharacter user) => user switch
    {
        { hasBuilding: true } => Coins < user.character.GetPrice() ? COIN_LACK : CALL_CHARACTER,
        { isStartBuild: true } => PROGRESS,
        { MissingBricks: > 0 } => BRICK,
        _ => BUILDING,
    };

    void DrawBuildingGroup(BUILDING_CATEGORY category, UserCharacter user)
    {
        buildingCategory = category;
        ShowHouseOf(user.id);
        // While the completion show runs, the house is already built but the rig still plays it,
        // so the still picture and the balloon wait.
        bool stands = user.hasBuilding && show == null;
        imageBuilding.SetActive(stands);
        imageBuildingSilhouette.SetActive(category is BRICK or BUILDING);
        spineBuilding.Object.SetActive(category == PROGRESS || show != null);
        ShowOnlyButtonOf(category);

        trBalloonGroup.SetActive(stands);
        Write(trBalloonGroup, "Text", !stands ? "" : LocalizationManager.GetByKey(
            category == COIN_LACK ? "ui_character_balloon_coin_lack" : "ui_character_balloon_call_character"));

        var (row, button) = (user.character, ButtonOf(category).Object);
        switch (category)
        {
            case BRICK or BUILDING:
                Write(button, "BrickRegion/Text", Tally(Enough, user.brickCount, row.building_asset_count));
                brickwork.Show(user);
                break;
            case PROGRESS:
                DrawTimer(user);
                // A redraw during the build must not send the looping clip back to its start.
                if (spineBuilding.CurrentClip != ConstructionClip)
                    MyUtility.SetSpineGraphicAnimation(spineBuilding, ConstructionClip, loop: true);
                break;
            case COIN_LACK:
                Write(button, "CoinRegion/Text", Tally(TooFew, Coins, row.GetPrice()));
                break;
            case CALL_CHARACTER:
                Write(button, "CoinRegion/Text", Tally(Enough, Coins, row.GetPrice()));
                Write(button, "Text", LocalizationManager.Format("ui_character_call_character", locName.Value));
                break;
        }
    }

    /// <summary>Every stage of the build, and both shows, are drawn in the character's own house.</summary>
    void ShowHouseOf(int id)
    {
        // The rig's skin records whose house is drawn. The still picture is changed only here,
        // together with it, and needs no check of its own.
        if (spineBuilding.Skin == Houses.Skin(id))
            return;

        spineBuilding.Skin = Houses.Skin(id);
        Houses.Show(imageBuilding, id, "house");
    }

    Button ButtonOf(BUILDING_CATEGORY category) => category switch
    {
        BRICK => buttonBrick,
        BUILDING => buttonBuildingStart,
        PROGRESS => buttonProgress,
        COIN_LACK => buttonCoinLack,
        _ => buttonCallCharacter,
    };

    /// <summary>
    /// Null hides all the step buttons. Each category needs a button of its own: if two shared one,
    /// the later pass of the loop would undo the earlier.
    /// </summary>
    void ShowOnlyButtonOf(BUILDING_CATEGORY? shown)
    {
        foreach (var category in Enum.GetValues<BUILDING_CATEGORY>())
            ButtonOf(category).Object.SetActive(category == shown);
    }

    void DrawTimer(UserCharacter user)
    {
        // For example, 3725 seconds left read as 1H 2M 5S.
        var left = TimeSpan.FromSeconds(DateTimeController.WholeSecondsUntil(user.endBuildDate));
        Write(buttonProgress.Object, "TimeRegion/Text", $"{left.Hours}H {left.Minutes}M {left.Seconds}S");
    }

    void DrawCharacterGroup(CHARACTER_CATEGORY category)
    {
        characterCategory = category;
        buttonEquipped.SetActive(category == CHARACTER_CATEGORY.EQUIPPED);
        buttonEquip.Object.SetActive(category == CHARACTER_CATEGORY.UNEQUIPPED);
    }

    void UpdateCharacterInterior(int id)
    {
        // The starting character has no room, so both rigs are hidden and the invitation shows
        // while anyone is still uncalled. Id 13 gets spineInterior1 with skin cos13, and id 14
        // gets spineInterior2 with cos14.
        var room = id == Character.StarterId ? null : id <= LastRoomOfFirstRig ? spineInterior1 : spineInterior2;
        room?.Skin = $"cos{id}";
        spineInterior1.Object.SetActive(room == spineInterior1);
        spineInterior2.Object.SetActive(room == spineInterior2);
        invitation.SetActive(room == null && Characters.GetHasntCharacterCount() > 0);
    }

    void DrawPig(UserCharacter user)
    {
        var (place, scale) = !user.hasCharacter ? (BesideHouse, WaitingScale)
            : (user.id == Character.StarterId ? OnPlot : InRoom, AtHomeScale);
        // Place and scale are set on every redraw, and the pig is shown again after OpenHouse hid
        // it. Only the skin and clip below depend on a changed pose.
        graphic.Object.At(place.X, place.Y).Scaled(scale).SetActive(true);

        var pose = (user.id, Characters.HasCharacter(user.id));
        if (pose == posed)
            return;

        // Must come before RestingClip is read below, or the pig would rest as the previous
        // character did.
        posed = pose;
        MyUtility.SetSpineGraphicSkin(graphic, user.character.character_spine);
        MyUtility.SetSpineGraphicAnimation(graphic, RestingClip, loop: true);
    }

    /// <summary>
    /// Only the count is coloured: 7 of 10 bricks gives a green 7, then " / 10" in the label's own
    /// colour.
    /// </summary>
    static string Tally(string color, long count, int needed) => $"<color={color}>{count}</color> / {needed}";

    /// <summary>
    /// A path that finds no text is passed over silently, so renaming a node in the page's layout
    /// also means changing the paths here.
    /// </summary>
    static void Write(SceneObject parent, string path, string text) => parent.Find<Text>(path)?.Value = text;
}
