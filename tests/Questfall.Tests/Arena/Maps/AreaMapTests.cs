/*
 * Visits an area with a closer camera and then one with the usual camera, and compares the
 * camera's size and the place on the screen where a hero of the back line stands.
 */
using Questfall.Arena.Areas;
using Questfall.Arena.Formation;
using static Questfall.Tests.Arena.AreaFiles;

namespace Questfall.Tests.Arena.Maps;

/// <summary>A map's spots and camera.</summary>
public sealed class AreaMapTests
{
    [Fact]
    public void ACloserCameraKeepsTheSpotsInPlaceOnTheScreenAndIsGivenBack()
    {
        string[] stages = [Fixed(1, Wave(Dummy()))];
        using var arena = new TestArena([AreaFile(1, stages, cameraSize: 6), AreaFile(2, stages)]);

        // The close area has to come first, since the default size seen in the second visit shows
        // that closing gave the camera back.
        var (close, usual) = (Visit(1), Visit(2));

        Assert.Equal((6, Camera.DefaultSize), (close.CameraSize, usual.CameraSize));
        Assert.Equal(0, Vector2.Distance(close.Feet, usual.Feet), 0.01f);

        (float CameraSize, Vector2 Feet) Visit(int number)
        {
            var area = arena.Driver.Enter(number, TestArena.InLine(BattleLine.LineType.Back));
            // Read before the area closes, while its camera is still in use.
            var seen = (Camera.Main!.Size, Camera.WorldToScreen(arena.Hero.Object.Position));
            area.CloseArea(ADArea.AreaState.Free);
            return seen;
        }
    }
}
