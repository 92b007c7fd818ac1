/*
 * Shows one character in the closet's row and passes a tap on to ClosetControl.
 * ClosetControl.BuildList instantiates the template and calls Initialize, which fills in the
 * character and subscribes the card to OnValueChanged. From then on, Redraw derives the card's
 * marks from the shared game state each time that signal is raised. A tap goes the other way:
 * ClosetControl.Select changes the selection, and the signal brings all the cards up to date.
 */
using Zoveth.Foundation;

namespace Zoveth.Meta;

/// <summary>One character's card in the closet's list.</summary>
public sealed class ClosetPanel : Component
{
    public const string TemplatePath = "UI/Closet/Item";

    static readonly Color Uncalled = new(0.5f, 0.5f, 0.5f);

    SceneObject selectedImage = null!, labelSelected = null!, buldingGroup = null!, ropes = null!, padlock = null!;
    RigGraphic graphic = null!;

    public int costumeId => character.id;

    /// <summary>
    /// Starts as an empty character, so costumeId can be read before Initialize.
    /// </summary>
    public Character character { get; private set; } = new();

    /// <summary>Call it once the card has its place in the list.</summary>
    public void Initialize(Character row)
    {
        character = row;
        Object.Name = $"Item{row.id}";
        // The first card has no neighbour before it and so gets no ropes. This is read once, hence
        // the need for a settled place in the list.
        ropes.SetActive(Object.SiblingIndex > 0);
        padlock.SetActive(false);
        MyUtility.SetSpineGraphicSkin(graphic, row.character_spine);

        // Each starts somewhere else in its clip, or the whole row would blink as one.
        graphic.State.Advance(row.id * 1.7f);
        // The marks are not drawn here; they wait for the signal, which ClosetControl raises after
        // building the list.
        ClosetControl.Instance.OnValueChanged.Add(this, Redraw);
    }

    /// <summary>Shows the hammer while the house is being built.</summary>
    public void Refresh() =>
        buldingGroup.SetActive(
            UserCharacterController.Instance.GetUserCharacter(costumeId) is { hasBuilding: false, isStartBuild: true });

    void Redraw()
    {
        bool isOwned = UserCharacterController.Instance.HasCharacter(costumeId);
        graphic.Color = isOwned ? Color.White : Uncalled;
        padlock.SetActive(!isOwned);
        // The frame follows the card being looked at, by position, while the check mark follows
        // the costume being worn, by id. They can be on different cards.
        selectedImage.SetActive(Object.SiblingIndex == ClosetControl.Instance.CurrentSeletedIndex);
        labelSelected.SetActive(Prefs.CurrentCostumeId == costumeId);
        Refresh();
    }

    void Select()
    {
        Sound.Instance.PlayButton(Sound.Button.Positive);
        PlayerEvents.Log("character_select", UserCharacterController.Selected(costumeId));
        ClosetControl.Instance.Select(costumeId);
    }

    [Template(TemplatePath)]
    static SceneObject Build()
    {
        var panel = new ClosetPanel();
        return Sprite("Item", "closet/card",
                Sprite("Selected", "closet/card_selected").Hidden().Keep(out panel.selectedImage),
                Sprite("Ropes", "closet/ropes").At(-80, 0).Keep(out panel.ropes),
                Pig("Pig", "wait").At(0, -54).Scaled(0.66f).Keep(out panel.graphic),
                Icon("Lock", "Icon/lock", 46).At(38, -52).Keep(out panel.padlock),
                Mark("GroupBuilding", Palette.Gold, "Icon/hammer").At(-38, -54).Keep(out panel.buldingGroup),
                Mark("LabelSelected", Palette.Green, "Icon/check").At(38, -54).Keep(out panel.labelSelected))
            .Do(card => card.CullMargin = 40).Tappable(panel.Select).With(panel);
    }

    /// <summary>
    /// A face of 46 on a disc of 54 leaves a rim 4 wide. The mark starts hidden until a redraw
    /// calls for it.
    /// </summary>
    static SceneObject Mark(string name, Color color, string icon) =>
        Disc(name, Palette.Cocoa, 54).Holding(Disc("Face", color, 46), Icon("Icon", icon, 36)).With<PopIn>().Hidden();

    /// <summary>
    /// A corner radius of half the side makes the square a circle: 27 for a side of 54.
    /// </summary>
    static SceneObject Disc(string name, Color color, float side) =>
        Node(name).Sized(side).With(new Fill { Color = color, CornerRadius = side / 2 });
}
