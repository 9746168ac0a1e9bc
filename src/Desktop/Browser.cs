using static SDL.SDL3;

namespace Ribbonbell.Desktop;

/// <summary>Opens links with the system's own opener, which is handed the address as one argument and never through a shell.</summary>
sealed class Browser : ILinkOpener
{
    public void Open(string link, string? storeApp)
    {
        if (!SDL_OpenURL(link)) Log.Warning($"The link could not be opened: {SDL_GetError()}");
    }
}
