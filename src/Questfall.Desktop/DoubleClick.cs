using System.Runtime.InteropServices;

namespace Questfall.Desktop;

/// <summary>The machine's double-click time, where it can be read.</summary>
internal static partial class DoubleClick
{
    private static readonly TimeSpan Default = TimeSpan.FromSeconds(0.5);

    /// <summary>The player's own setting for the window library, then the system's, else half a second.</summary>
    public static TimeSpan Read()
    {
        if (int.TryParse(SDL_GetHint(SDL_HINT_MOUSE_DOUBLE_CLICK_TIME), out var chosen) && chosen > 0)
        {
            return TimeSpan.FromMilliseconds(chosen);
        }

        return OperatingSystem.IsWindows() && GetDoubleClickTime() is > 0 and var system ? TimeSpan.FromMilliseconds(system) : Default;
    }

    [LibraryImport("user32.dll")]
    private static partial uint GetDoubleClickTime();
}
