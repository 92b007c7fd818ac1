/*
 * Builds the closet page's tree of scene objects and keeps references to the parts that the rest
 * of ClosetControl switches, fills and animates. BuildPage creates the control and builds it in
 * one step; its handlers are bound later, on the first frame. Both main groups start hidden, and
 * UpdateCostume shows the one that fits the selected character. Alternatives such as the step
 * buttons, the house views and the two rooms are stacked in one place, and the drawing code
 * decides which of them is seen.
 */
using Zoveth.Foundation;

namespace Zoveth.Meta;

public sealed partial class ClosetControl
{
    /// <summary>
    /// Heights shared by parts that replace each other or must line up. HouseY also sets the
    /// doorstep of Homecoming, 180 below it at -210, so the walk follows when the house is moved.
    /// </summary>
    const float HouseY = -30, RoomY = -62, SignY = 238, StepY = -360, EquipY = -374;
    const float WaitingScale = 1.15f, AtHomeScale = 1.8f;

    /// <summary>
    /// Where DrawPig stands the large pig, in the page's space. InRoom follows the room: -62 - 196
    /// gives -258.
    /// </summary>
    static readonly Vector2 BesideHouse = new(-244, -276), OnPlot = new(0, -230), InRoom = new(0, RoomY - 196);

    /// <summary>
    /// Build fills these fields through Keep and Set, or by assignment inside the calls, so none of
    /// them may be used before it has run.
    /// </summary>
    SceneObject content = null!, trBuildingGroup = null!, trBalloonGroup = null!, trCharacterGroup = null!;
    SceneObject imageBuilding = null!, imageBuildingSilhouette = null!, buttonEquipped = null!, invitation = null!;
    /// <summary>
    /// The brick button is a UIButton because it needs press and hold events; the other steps use
    /// only OnClick.
    /// </summary>
    UIButton buttonBrick = null!;
    Button buttonBuildingStart = null!, buttonProgress = null!, buttonCoinLack = null!, buttonCallCharacter = null!;
    Button buttonEquip = null!;
    RigGraphic graphic = null!, spineBuilding = null!, spineInterior1 = null!, spineInterior2 = null!;
    Text locName = null!;
    TraitSummary traitSummary = null!;
    /// <summary>
    /// Sits on the same node as imageBuildingSilhouette: one reference shows or hides it, the other
    /// feeds it the brick count.
    /// </summary>
    Brickwork brickwork = null!;
    Homecoming homecoming = null!;
    ClosetCharacterInfoButton infoButton = null!;

    /// <summary>The opaque page, 720 x 1180. It leaves 110 at the top and the bottom to the home screen's bars.</summary>
    public static SceneObject BuildPage() => new ClosetControl().Build();

    /// <summary>
    /// The pig and Homecoming are both direct children of the page, because Homecoming.Begin copies
    /// the pig's local position to its own walker. BuildingGroup is given no offset, so HouseY
    /// means the same height inside it as it does for the doorstep. The info box, offset by (-240,
    /// -206) from a button at (240, 238), is centred at (0, 32).
    /// </summary>
    SceneObject Build() =>
        Sprite("Closet", "closet/background",
                ScrollList("Scroll View", Axis.Horizontal, gap: 20, padding: 16).Sized(720, 190).At(0, 386)
                    .Set<ScrollView>(list => content = list.Content).With<TutorialScrollBlocker>(),
                BuildingGroup().Sized(650, 570).Keep(out trBuildingGroup).Hidden(),
                CharacterGroup().Keep(out trCharacterGroup).Hidden(),
                Pig("Pig").Keep(out graphic),
                Sprite("Sign", "UI/plank",
                    Caption("costumeName", size: 42).Sized(270, 52).At(0, 22).Keep(out locName),
                    TraitSummary.Build().At(0, -21).Keep(out traitSummary)).Sized(340, 116).At(0, SignY),
                MoneyWidgets.BalancePill("Bricks", ID_MONEY.BRICK).Scaled(0.86f).At(-266, SignY + 4),
                ClosetCharacterInfoButton.Build(boxOffset: new Vector2(-240, -206)).At(240, SignY).Keep(out infoButton),
                Homecoming.Build(doorstep: new Vector2(0, HouseY - 180)).Keep(out homecoming))
            .Solid().With(this);

    /// <summary>
    /// Silhouette, still picture and rig share HouseY, so the house does not jump when one replaces
    /// another. The node names Text, BrickRegion, TimeRegion and CoinRegion are the paths that the
    /// drawing code writes to. The call button and the balloon have no text key here, because
    /// DrawBuildingGroup writes their words.
    /// </summary>
    SceneObject BuildingGroup() =>
        Node("BuildingGroup",
            Brickwork.Build("BuildingSilhouette").At(0, HouseY).Keep(out imageBuildingSilhouette).Keep(out brickwork),
            Houses.Frame("Building").At(0, HouseY).Keep(out imageBuilding),
            Skeleton("BuildingSpine", Houses.Rig).At(0, HouseY).Keep(out spineBuilding),
            Speech("BalloonGroup", null, tailX: 16).Sized(208, 116).At(-250, 165).Keep(out trBalloonGroup)
                .Overlaid(imageBuildingSilhouette, imageBuilding, spineBuilding.Object),
            Step("ButtonBrick", Tint.Green, buttonBrick = new UIButton(), "ui_character_add_bricks",
                Region("BrickRegion", "Icon/brick")).Marked(TutorialTarget.Bricks),
            Step("ButtonBuilding", Tint.Gold, buttonBuildingStart = new Button(), "ui_character_build",
                Region("BrickRegion", "Icon/brick")).Marked(TutorialTarget.Build),
            Step("ButtonProgress", Tint.Blue, buttonProgress = new Button(), "ui_character_finish_now",
                Region("TimeRegion", "Icon/clock")).Clicky().Marked(TutorialTarget.Timer),
            Step("ButtonCoinLack", Tint.Blue, buttonCoinLack = new Button(), "ui_character_get_coins",
                Region("CoinRegion", "Icon/coin", isPale: true)).Clicky(),
            Step("ButtonCallCharacter", Tint.Green, buttonCallCharacter = new Button(), null,
                Region("CoinRegion", "Icon/coin")).Marked(TutorialTarget.Call));

    /// <summary>
    /// ButtonEquip and ButtonEquipped share one spot, and DrawCharacterGroup shows one or the
    /// other. The two room rigs likewise share RoomY, with at most one active.
    /// </summary>
    SceneObject CharacterGroup() =>
        Node("CharacterGroup",
            Skeleton("SpineInterior1", "interior1", "wait").At(0, RoomY).Keep(out spineInterior1),
            Skeleton("SpineInterior2", "interior2", "wait").At(0, RoomY).Keep(out spineInterior2),
            Speech("Invitation", "ui_character_balloon_invitation", tailX: 0).Sized(560, 84).At(0, 128).Keep(out invitation),
            TextButton("ButtonEquip", Tint.Green, "ui_character_equip", size: 44).Sized(380, 116).At(0, EquipY)
                .Keep(out buttonEquip),
            Sprite("ButtonEquipped", "UI/card_selected",
                    Row("Row", 14,
                        Icon("Image", "Icon/check", 52).Colored(Palette.Green),
                        Label("Text", "ui_character_equipped", 38).Fitted()).At(0, 3))
                .Sized(340, 96).At(0, EquipY).With<PopIn>().Keep(out buttonEquipped));

    /// <summary>A step towards the character: what to do, over what it takes.</summary>
    static SceneObject Step(string name, Tint tint, Button control, string? key, SceneObject region) =>
        Skinned(name, tint, control, Caption("Text", key, 38).Sized(390, 52).At(0, 31), region.At(0, -22))
            .Sized(440, 144).At(0, StepY).With<PopIn>();

    /// <summary>A read-out on a button: dark under bright green figures, pale under red ones.</summary>
    static SceneObject Region(string name, string icon, bool isPale = false) =>
        Node(name,
                Icon("Icon", icon, 54).At(Anchor.Left, 14, 1),
                Label("Text").Colored(isPale ? Palette.Cocoa : Color.White).Stretched(44, 0, 16, 0))
            .Sized(270, 44).With(new Fill { Color = isPale ? Palette.Cream : Palette.Cocoa, CornerRadius = 22 });

    /// <summary>
    /// The label must be called Text for Write to find it in BalloonGroup. A null key leaves the
    /// words to be written later.
    /// </summary>
    static SceneObject Speech(string name, string? key, float tailX) =>
        Balloon(name, tailX, Label("Text", key, 26).Stretched(20, 12, 20, 14)).With<PopIn>();
}
