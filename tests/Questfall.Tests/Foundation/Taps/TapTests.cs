/*
 * Plays taps, drags and pinches against an InputController and checks what reaches the click
 * catcher, the generator and the camera. The constructor puts controller, camera and a gate with a
 * collider into one world and counts the catcher's clicks in taps. xUnit builds a new instance for
 * each case, so the count starts at zero; a test then sets switches on the controller, plays a
 * gesture and reads the result.
 */
using Questfall.Engine.Input;
using Questfall.Foundation.Generators;
using Questfall.Foundation.Taps;
using Questfall.Playtest.Hosting;

namespace Questfall.Tests.Foundation.Taps;

/// <summary>Taps, drags and pinches in the world.</summary>
public sealed class TapTests : IDisposable
{
    private static readonly Vector2 Middle = Screen.Size / 2;

    private readonly Camera camera = new();
    private readonly InputController input = new() { InteractLayers = ["Default"], MobileMoveSpeed = 0.01f, MobileZoomSpeed = 0.01f };
    private readonly ClickCatcher catcher = new();
    private readonly ScriptedPlayer player;
    private int taps;

    public TapTests()
    {
        catcher.OnClick.Add(() => taps++);
        player = new ScriptedPlayer(scene => scene.Add(new SceneObject("world")
        {
            input,
            new SceneObject("camera") { camera },
            new SceneObject("gate") { new BoxCollider(2, 2), catcher },
        }));
    }

    public void Dispose() => player.Dispose();

    [Fact]
    public void ATapIsAnnouncedOnceUnlessTheInterfaceIsInTheWay()
    {
        player.Tap(catcher);
        player.Step(5);
        // From here an image that blocks the pointer lies over the world, so the second tap must
        // leave the count at 1.
        player.Scene.Add(new Canvas("canvas") { new Image { BlocksPointer = true } });
        player.TapAt(Middle);

        Assert.Equal(1, taps);
    }

    [Fact]
    public void ACatcherOffTheAllowListLeavesItsTapToTheGenerator()
    {
        var generatorTaps = 0;
        catcher.Object.AddComponent<Generator>().OnClickTap.Add(() => generatorTaps++);
        // Another catcher on the list is enough to shut this one out, and its tap falls through to
        // the generator. Once listed itself it takes the tap, and the generator's count stays at
        // 1.
        input.OnlyAllowTheseClickCatchers.Add(new ClickCatcher());
        player.Tap(catcher);
        Assert.Equal((0, 1), (taps, generatorTaps));

        input.OnlyAllowTheseClickCatchers.Add(catcher);
        player.Tap(catcher);
        Assert.Equal((1, 1), (taps, generatorTaps));
    }

    /// <summary>
    /// At 0.01 per pixel, 10 pixels pan 0.1 and 100 pan 1; 400 would pan 4, but the bounds hold the
    /// camera at 2. The 50 pixels sideways must leave X at 0.
    /// </summary>
    [Theory]
    [InlineData(10, 0.1, 1)]
    [InlineData(100, 1, 0)]
    [InlineData(400, 2, 0)]
    public void ADragPansWithinTheBoundsAndOnlyAShortOneTaps(float pixels, double panned, int expectedTaps)
    {
        input.AllowYmovement = true;
        player.Scene.Add(new SceneObject("bounds") { Layer = "Bounds" }.Holding(new BoxCollider(1, 4.1f).As(out var bounds)));
        input.CameraBoundsList.Add(bounds);

        player.Drag(Middle, Middle - new Vector2(50, pixels));

        Assert.Equal((0, expectedTaps), (camera.Object.Position.X, taps));
        Assert.Equal(panned, camera.Object.Position.Y, 0.001);
    }

    [Fact]
    public void SpreadingTwoFingersZoomsIn()
    {
        input.AllowZooming = true;
        player.App.Input.Press(0, Middle);
        player.App.Input.Press(1, Middle + new Vector2(100, 0));
        // Gives the controller a frame with both fingers down before their gap grows from 100 to
        // 300 pixels.
        player.Step();
        player.App.Input.Move(1, Middle + new Vector2(300, 0));
        player.Step(5);

        Assert.Equal(6, camera.Size, 0.001);
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, -16)]
    public void OthersMoveTheCameraOnlyWhereThatIsAllowed(bool allowed, float y)
    {
        input.AllowExternalMovements = allowed;
        // Without permission the controller has put the camera back at 0 one frame later.
        camera.Object.At(0, -16);
        player.Step();

        Assert.Equal(y, camera.Object.Position.Y);
    }
}
