/*
 * Copies the texts into unmanaged UTF-8, blocks in SDL's message box until it closes, frees the
 * copies, and only then passes the tapped button's number to the callback.
 */
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Ribbonbell.Desktop;

/// <summary>
/// Alerts as the system's own message box. The game stands still while one is up; closed by its frame, it answers nothing.
/// </summary>
sealed unsafe class MessageBox(Window window) : IAlertView
{
    /// <summary>
    /// The title and message come first, so four texts give two buttons, numbered 0 and 1.
    /// </summary>
    const int FirstButton = 2;

    public void Show(string[] texts, Action<int> onButtonTapped)
    {
        var utf8 = Array.ConvertAll(texts, Marshal.StringToCoTaskMemUTF8);
        var buttons = stackalloc SDL_MessageBoxButtonData[texts.Length - FirstButton];
        for (var i = FirstButton; i < texts.Length; i++)
            buttons[i - FirstButton] = new() { buttonID = i - FirstButton, text = (byte*)utf8[i] };
        var box = new SDL_MessageBoxData
        {
            flags = SDL_MessageBoxFlags.SDL_MESSAGEBOX_INFORMATION | SDL_MessageBoxFlags.SDL_MESSAGEBOX_BUTTONS_LEFT_TO_RIGHT,
            window = window.Handle,
            title = (byte*)utf8[0],
            message = (byte*)utf8[1],
            numbuttons = texts.Length - FirstButton,
            buttons = buttons,
        };

        // Stays -1 unless a button is tapped, and then the callback is not called.
        var tapped = -1;
        bool shown = SDL_ShowMessageBox(&box, &tapped);
        // SDL has returned and needs the strings no more; freed here, they cannot leak if the
        // callback throws.
        Array.ForEach(utf8, Marshal.FreeCoTaskMem);
        if (!shown) Log.Warning($"The alert \"{texts[0]}\" could not be shown: {SDL_GetError()}");
        else if (tapped >= 0) onButtonTapped(tapped);
    }
}
