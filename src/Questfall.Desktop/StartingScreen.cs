/*
 * Builds a single still canvas with the product name and a short note, which DesktopHost runs as a
 * small game of its own for one frame, before the real application is created.
 */
namespace Questfall.Desktop;

/// <summary>What the window says before the game's first scene is there.</summary>
internal sealed class StartingScreen : IGame
{
    private static readonly TextStyle Title = new(84, Color.Hex(0xffc83d)) { Bold = true };
    private static readonly TextStyle Note = new(28, Color.Hex(0xf6e7c1));

    public string FirstScene => "Starting";

    public void Build(Scene scene) => scene.Add(new Canvas("Starting")
    {
        new RectObject("Title", Place.Center(640, 120, down: -50)) { new Label(Application.ProductName, Title) },
        new RectObject("Note", Place.Center(640, 40, down: 40)) { new Label("Starting…", Note) },
    });
}
