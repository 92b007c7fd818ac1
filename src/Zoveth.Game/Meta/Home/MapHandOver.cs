namespace Zoveth.Meta;

/// <summary>
/// The open part of the main page. A tap, a vertical drag or the wheel there hands the screen to the map, and a tap on one
/// of the map's buttons in view also presses it, as it would on the map.
/// </summary>
public sealed class MapHandOver : Component, IPressHandler, IDragHandler, IWheelHandler
{
    // A main page that is sliding away can still be touched, but the page that replaces it would hide the map.
    static bool IsPageStaying => HomeFooterControl.Instance.CurrentPage == HomeFooterControl.MainPage;

    public void OnPointerClick(PointerEvent pointer)
    {
        if (HandOver() == null)
            return;

        // The player aimed at the stage or the way back to the pig that shows through, and would think a first tap lost.
        if (Input.HitTest(pointer.Position)?.GetInParents<Button>() is { Interactable: true } button)
            button.OnClick.Raise();
    }

    public bool AcceptsDrag(PointerEvent pointer) => Math.Abs(pointer.Travel.Y) >= Math.Abs(pointer.Travel.X);

    public void OnBeginDrag(PointerEvent pointer)
    {
        if (HandOver() is { } map)
            Input.HandOverDrag(map.scrollRect);
    }

    public void OnWheel(float notches) => HandOver()?.scrollRect.OnWheel(notches);

    static WorldMapController? HandOver()
    {
        if (!IsPageStaying)
            return null;

        HomeController.Instance!.SetHomeCanvasActive(false);
        return WorldMapController.Instance;
    }
}
