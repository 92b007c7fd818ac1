/*
 * Drives the balloon that describes the selected character, and the button whose icon changes
 * between info and close. The open state lives only in the balloon's own active flag: Active reads
 * it there, and Toggle, the first frame and ClosetControl's shows change it through the setter.
 * The text comes from ClosetControl's current character and is written only while the balloon is
 * open, so both opening it and a redraw of the page call Redraw.
 */
using Zoveth.Foundation;

namespace Zoveth.Meta;

/// <summary>The button that opens and closes the box which tells of the selected character and its trait.</summary>
public sealed class ClosetCharacterInfoButton : Singleton<ClosetCharacterInfoButton>
{
    SceneObject? iconX, iconInfo, infoGroup;
    Text message = null!, description = null!;
    Image traitIcon = null!;

    /// <summary>The box is open.</summary>
    public bool Active
    {
        get => infoGroup is { ActiveSelf: true };
        set
        {
            // The balloon is switched first because both icons read Active back from it. Redraw
            // comes last, since it returns at once while the balloon is closed.
            infoGroup?.SetActive(value);
            iconX?.SetActive(Active);
            iconInfo?.SetActive(!Active);
            Redraw();
        }
    }

    /// <param name="boxOffset">From the button's middle to the box's.</param>
    public static SceneObject Build(Vector2 boxOffset)
    {
        var info = new ClosetCharacterInfoButton();
        // The tail undoes the box's sideways offset: for a box 240 to the left, -boxOffset.X puts
        // the tail 240 right of the box's middle, back at the button.
        return PushButton("ButtonInfo", Tint.Blue, info.Toggle,
                Icon("ImageInfo", "Icon/info", 56).At(0, FaceLift).Keep(out info.iconInfo),
                Icon("ImageX", "Icon/close", 50).At(0, FaceLift).Keep(out info.iconX),
                Sprite("CharacterInfoGroup", "UI/balloon",
                        Sprite("Tail", "UI/balloon_tail").At(Anchor.Top, -boxOffset.X, 10).Turned(180),
                        Label("LabelDescription", size: 25).Colored(Palette.SoftCocoa).Sized(570, 64).At(0, 84)
                            .Keep(out info.description),
                        Sprite("Trait", "UI/well",
                            Icon("Icon", null, 96).At(Anchor.Left, 68, 0).Keep(out info.traitIcon),
                            Label("Title", "ui_character_trait_title", 22).Colored(Palette.SoftCocoa).Aligned(Anchor.Left)
                                .Sized(430, 30).At(56, 50),
                            Label("LabelMessage", size: 28).Aligned(Anchor.Left).Sized(430, 100).At(56, -16)
                                .Keep(out info.message)).Sized(590, 160).At(0, -32))
                    .Sized(640, 272).At(boxOffset.X, boxOffset.Y).With<PopIn>().Overlaid().Keep(out info.infoGroup))
            .Sized(92).With(info).Marked(TutorialTarget.Info);
    }

    public void Redraw()
    {
        if (!Active || ClosetControl.Instance.CurrentCharacter is not { } row)
            return;

        message.Value = LocalizationManager.Format(row.trait_text, row.TraitDisplayValue);
        description.Value = LocalizationManager.GetByKey(row.description_key);
        traitIcon.Picture = TraitSummary.IconOf(row.Trait);
    }

    /// <summary>The box is open where the player can see it: on the closet page, under no dialog.</summary>
    public bool IsInView =>
        Active && HomeFooterControl.Existing?.CurrentPage == HomeFooterControl.ClosetPage
        && !DialogController.Instance.IsDialogShowing();

    /// <summary>Closes the box as its button does.</summary>
    public void Close()
    {
        // Without this test, Toggle would open a closed box.
        if (Active)
            Toggle();
    }

    /// <summary>
    /// Build leaves the balloon and both icons showing, so the setter brings them into step here.
    /// </summary>
    protected override void OnFirstFrame() => Active = false;

    /// <summary>
    /// Flips the state first, so that the sound is chosen by the new state.
    /// </summary>
    void Toggle()
    {
        Active = !Active;
        Sound.Instance.PlayButton(Active ? Sound.Button.Positive : Sound.Button.Negative);
    }
}
