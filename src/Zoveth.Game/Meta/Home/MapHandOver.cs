namespace Zoveth;

/// <summary>The open part of the main page. A tap, a vertical drag or the wheel there hands the screen to the map.</summary>
public sealed class MapHandOver : Component, IPressHandler, IDragHandler, IWheelHandler
{
    public void OnPointerClick(PointerEvent pointer)
    {
        var map = HandOver();

        // Going back to the pig is free, so it needs no second tap. A stage, which costs a heart, does.
        var button = Input.HitTest(pointer.Position)?.Get<Button>();
        if (button == map.goToPigTop || button == map.goToPigBottom)
            button.OnClick.Raise();
    }

    public bool AcceptsDrag(PointerEvent pointer) => Math.Abs(pointer.Travel.Y) >= Math.Abs(pointer.Travel.X);

    public void OnBeginDrag(PointerEvent pointer) => Input.HandOverDrag(HandOver().scrollRect);

    public void OnWheel(float notches) => HandOver().scrollRect.OnWheel(notches);

    static WorldMapController HandOver()
    {
        HomeController.Instance!.SetHomeCanvasActive(false);
        return WorldMapController.Instance!;
    }
}
