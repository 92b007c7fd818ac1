using Zoveth.Foundation;

namespace Zoveth.Meta;

/// <summary>Offers to finish the selected character's house at once, for fruit money.</summary>
public class BuildingImmediatelyDialog : Dialog
{
    /// <summary>Room for the fruit's icon, ahead of the price.</summary>
    const string Indent = "       ";

    Text message = null!;
    RigGraphic house = null!;
    UserCharacter? user;

    /// <summary>The dialog stays when the player cannot pay.</summary>
    public virtual void OnOkClick()
    {
        if (user == null || !UserCharacterController.Instance.FinishBuildImmediately(user.id))
            return;

        ClosetControl.Instance.OnBuildFinished();
        Close();
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        user = ClosetControl.Existing?.Selected;
        if (user == null)
        {
            Close();
            return;
        }

        house.Skin = Houses.Skin(user.id);
        int price = user.character.build_finish_asset_count;
        message.Value = Indent + LocalizationManager.Format("ui_popup_build_finish_immediately_message", price);
    }

    protected override void OnFrame()
    {
        base.OnFrame();

        // The timer has run out meanwhile, so there is nothing left to buy.
        if (user is { hasBuilding: true })
            Close();
    }

    [Template("Dialogs/BuildingImmediately")]
    static SceneObject Build()
    {
        var dialog = new BuildingImmediatelyDialog();
        return DialogFrame(dialog, "ui_popup_build_finish_immediately_title", new Vector2(620, 620),
            Skeleton("House", Houses.Rig, "house construction").At(0, 116).Scaled(0.7f).Keep(out dialog.house),
            Label("TextField", size: 30).Fitted().Sized(0, 48).At(0, -82).Keep(out dialog.message)
                .Holding(Icon("ImageIcon", "Icon/fruit", 54).At(Anchor.Left, 22, 3)),
            TextButton("ButtonOK", Tint.Green, "ui_character_finish_now", dialog.OnOkClick).Sized(340, 104)
                .At(Anchor.Bottom, 0, 118).Marked(TutorialTarget.FinishNow),
            CloseButton(dialog));
    }
}
