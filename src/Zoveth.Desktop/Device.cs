/*
 * Passes an address to SDL; a relative Uri throws from AbsoluteUri.
 */
namespace Zoveth.Desktop;

sealed class Device : IDevice
{
    public bool OpenUrl(Uri address) => SDL_OpenURL(address.AbsoluteUri);
}
