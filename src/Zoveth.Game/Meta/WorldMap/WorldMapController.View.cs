using Zoveth.Foundation;

namespace Zoveth.Meta;

public sealed partial class WorldMapController
{
    /// <summary>Blocks overlap by this much, so that rounding to pixels never opens a line between two.</summary>
    const float BlockOverlap = 2;

    /// <summary>The map's objects in the order they must start: its data, its canvas, and the controller that fills it.</summary>
    public static SceneObject[] Build()
    {
        var map = new WorldMapController();
        var column = Node("Content").With(new LayoutGroup { Axis = Axis.Vertical, Spacing = -BlockOverlap, FitsContent = true })
            .With(new ScrollAspectRatioFitterSupport(), out var supporter);
        return
        [
            Node("WorldMapData").With<PreOrderFunctionController>().With<JsonCoordPreLoader>().With<ResourcesLoader>()
                .With<WorldMapPreLoader>(),
            Layer("WorldmapCanvas", Layers.Map,
                    Node("Scroll View", Node("Viewport", column, CaveWalls().Keep(out map.caveWalls)).Stretched().Clipped())
                        .Stretched(bottom: BannerSpace.MarginBefore)
                        .With(new ScrollView(column), out map.scrollRect)
                        .With(new DinamicScrollView { supporter = supporter }, out map.dinamicScroll),
                    GoToPigButton("GoToPigTop", "Icon/up", side: 1).At(TopButtonPlace.X, TopButtonPlace.Y)
                        .Keep(out map.goToPigTop),
                    GoToPigButton("GoToPigBottom", "Icon/down", side: -1).At(BottomButtonPlace.X, BottomButtonPlace.Y)
                        .Keep(out map.goToPigBottom),
                    Node("ScreenOverray").Stretched().Solid().Keep(out map.screenOverray))
                .Keep(out map.canvas).With<WorldMapBannerSizeControl>(),

            // The pig stands a little above the marker's point, which leaves the stage's number free.
            Node("WorldMapController",
                Node("Marker", PigController.Build().Scaled(0.7f).At(6, 13)).Keep(out map.pigController)).With(map),
        ];
    }

    /// <summary>The walls that close in from both sides while the view is in a cave.</summary>
    static SceneObject CaveWalls()
    {
        const float Seconds = 0.5f;
        var walls = Node("Rock",
            Sprite("Left", "WorldMap/rock_left").Pivoted(Anchor.Right).Keep(out var left),
            Sprite("Right", "WorldMap/rock_right").Pivoted(Anchor.Left).Keep(out var right)).Stretched();

        // Each state goes on from wherever the other left the walls.
        float shown = 0;
        void Pose(float share)
        {
            shown = share;
            left.At(Anchor.Left, left.Size.X * Ease.Smooth.At(shown), 0);
            right.At(Anchor.Right, -right.Size.X * Ease.Smooth.At(shown), 0);
        }

        return walls.With(new Animator(
                new("Open", Seconds, t => Pose(Math.Min(shown, 1 - t / Seconds))),
                new("Closed", Seconds, t => Pose(Math.Max(shown, t / Seconds))))
            .OnFlag("On", true, to: "Closed")
            .OnFlag("On", false, to: "Open"));
    }

    static SceneObject GoToPigButton(string name, string arrow, int side) =>
        Node(name,
                Card("Plate").Stretched(),
                Node("Character", Pig("Pig", "wait").Scaled(0.54f)).At(0, -40),
                Sprite("Arrow", "UI/button_blue", Icon("Image", arrow, 50).At(0, FaceLift)).Scaled(0.6f).At(0, side * 80))
            .Sized(108, 120).Tappable().Clicky().With<PopIn>().Overlaid()
            .Set<Overlay>(button => button.KeepsClearOf = drawer => drawer.GetInParents<LevelButton>()?.Object);
}
