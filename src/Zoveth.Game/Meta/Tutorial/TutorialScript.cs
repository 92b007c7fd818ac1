using Zoveth.Foundation;
using static Zoveth.Meta.HomeFooterControl;
using static Zoveth.Meta.TutorialTarget;

namespace Zoveth.Meta;

/// <summary>The guided tutorial, touch by touch: where to point, what to say, and what counts as done already.</summary>
public static class TutorialScript
{
    /// <summary>How many stages the second step has the player clear.</summary>
    public const int FirstStages = 10;

    const int FirstFriendId = 1, SecondFriendId = 2;
    const string House = "BuildingGroup";

    /// <summary>The touches of each step, in the order of <see cref="TutorialFlag"/>.</summary>
    public static readonly IReadOnlyList<IReadOnlyList<TutorialTouch>> Steps =
    [
        FetchGift("ui_tutorial_mail_hearts", "ui_tutorial_take_hearts", "ui_tutorial_close_hearts", bringsGift: true),
        [
            new(Play, "ui_tutorial_play")
            {
                Prepare = () => ShowPage(MainPage),
                IsDone = () => Scene.Name == SceneNames.Main || Prefs.UnlockedLevelTotal > 0,
            },
            new(Menu, "ui_tutorial_menu")
            {
                SceneName = SceneNames.Main, Dialog = DialogType.Win, FollowsFreePlay = true, BringsGift = true, PauseSeconds = 0,
                IsDone = () => Scene.Name == SceneNames.Home && Prefs.UnlockedLevelTotal >= FirstStages,
            },
        ],
        FetchGift("ui_tutorial_mail_bricks", "ui_tutorial_take_bricks", "ui_tutorial_close_bricks", bringsGift: false),
        [
            new(ClosetTab, "ui_tutorial_closet_tab") { IsDone = () => IsOnPage(ClosetPage) },
            new(FirstFriend, "ui_tutorial_closet_first_friend") { Prepare = () => ShowPage(ClosetPage) },
            new(Bricks, "ui_tutorial_bricks")
            {
                IsHeld = true, Subject = House,
                Prepare = () => Visit(ID_MONEY.BRICK, Friend.MissingBricks),
                IsDone = () => Friend.MissingBricks <= 0,
            },
            new(TutorialTarget.Build, "ui_tutorial_build")
            {
                Subject = House, Prepare = () => Select(FirstFriendId), IsDone = () => Friend.isStartBuild,
            },
            new(TutorialTarget.Timer, "ui_tutorial_timer")
            {
                Subject = House, PauseSeconds = 1,
                Prepare = () => Visit(ID_MONEY.CASH, Friend.character.build_finish_asset_count),
            },
            new(FinishNow, "ui_tutorial_finish_now")
            {
                Dialog = DialogType.BuildingImmediately, Subject = "Background/Title",

                // A character that came as a gift has no house, and the closet offers it none.
                IsDone = () => Friend.hasBuilding || Friend.hasCharacter,
            },
        ],
        [
            .. FetchGift("ui_tutorial_mail_coins", "ui_tutorial_take_coins", "ui_tutorial_close_coins", bringsGift: true),
            new(Call, "ui_tutorial_call")
            {
                Subject = House, IsDone = () => Friend.hasCharacter,
                Prepare = () =>
                {
                    UserCharacterController.Instance.AddBuilding(FirstFriendId);
                    Visit(ID_MONEY.COIN, Friend.character.GetPrice());
                },
            },
        ],
        [
            new(SecondFriend, "ui_tutorial_closet_next_friend") { PauseSeconds = 2, Prepare = () => ShowPage(ClosetPage) },
            new(Info, "ui_tutorial_info_open") { Subject = "Closet/Sign" },
            new(Info, "ui_tutorial_info_close") { Subject = "CharacterInfoGroup" },
        ],
        [
            new(GachaTab, "ui_tutorial_gacha_tab") { IsDone = () => IsOnPage(GachaPage) },
            new(Draw, "ui_tutorial_draw")
            {
                Subject = "SpineGacha", Prepare = () => ShowPage(GachaPage), OnTouched = NoteGift, IsDone = HasGift,
            },
            new(KeepPrizes, "ui_tutorial_prizes")
            {
                Dialog = DialogType.GachaResult, Subject = "Group9/Item0",

                // The balances are held back from the draw until its result has closed.
                IsDone = () => HasGift() && AssetController.FlagEventListener,
            },
        ],
    ];

    static UserCharacter Friend => UserCharacterController.Instance.GetUserCharacter(FirstFriendId)!;

    /// <summary>Makes the control on the object answer every touch of that target that is still to come.</summary>
    public static SceneObject Marked(this SceneObject control, TutorialTarget? target)
    {
        // Last first, so that one tap on a control with two touches in a row does not count for both.
        for (var flag = TutorialFlag.STEP_7; flag >= TutorialController.Flag; flag--)
        {
            foreach (var (index, touch) in Steps[(int)flag].Index().Where(line => line.Item.Target == target).Reverse())
            {
                control.Add(new TutorialTouchHandler
                {
                    flag = flag,
                    tutorialIndex = index,
                    keycodeMessage = touch.Message,
                    flagPreSpineEffect = touch.BringsGift,
                    flagTouchSpineHold = touch.IsHeld,
                    flagOffHighlight = !touch.IsHeld,
                    subject = touch.Subject,
                });
            }
        }

        return control;
    }

    /// <summary>The target that a character's card in the closet is, if any.</summary>
    public static TutorialTarget? CardOf(int characterID) =>
        characterID switch { FirstFriendId => FirstFriend, SecondFriendId => SecondFriend, _ => null };

    static TutorialTouch[] FetchGift(string open, string take, string close, bool bringsGift) =>
    [
        new(Mailbox, open) { BringsGift = bringsGift, PauseSeconds = 0.7f, Prepare = () => ShowPage(MainPage) },
        new(TakeGift, take) { Dialog = DialogType.Post, Subject = "PostItem", OnTouched = NoteGift, IsDone = HasGift },
        new(CloseMailbox, close)
        {
            Dialog = DialogType.Post, PauseSeconds = 0.9f,
            IsDone = () => HasGift() && !DialogController.Instance.IsDialogShowing(DialogType.Post),
        },
    ];

    // A step starts again after a quit, and must not hand out its present or its free draw a second time.
    static bool HasGift() => Preferences.GetInt(PrefsKey.KEY_TUTORIAL_GIFT, -1) == (int)TutorialController.Flag;

    static void NoteGift() => PrefsController.SaveInt(PrefsKey.KEY_TUTORIAL_GIFT, (int)TutorialController.Flag);

    static bool IsOnPage(int page) => HomeFooterControl.Existing?.CurrentPage == page;

    static void ShowPage(int page) => HomeFooterControl.Instance.GoToPage(page);

    static void Select(int characterID)
    {
        ShowPage(ClosetPage);
        ClosetControl.Instance.Select(characterID);
    }

    /// <summary>Shows the first friend, and makes up what the purse lacks: a guided player cannot go and earn it.</summary>
    static void Visit(ID_MONEY money, int price)
    {
        Select(FirstFriendId);
        if (GameMoneyController.Instance.GetGameMoneyCount(money) < price)
            GameMoneyController.Instance.SetGameMoney(money, price);
    }
}
