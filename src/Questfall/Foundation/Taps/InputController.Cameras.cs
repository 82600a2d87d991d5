/*
 * Sets up the cameras once at creation, then moves or resizes them as the touches of each frame
 * demand. OnFrame first calls HandleExternalMovement, then Pan or Zoom; in the other order, Pan
 * would adopt a foreign move as its own. All of it turns on lastCamPos, which Pan renews only
 * after its loop.
 */
using Questfall.Engine.Input;

namespace Questfall.Foundation.Taps;

// Panning and zooming.
public partial class InputController
{
    private const float SmallestMovement = 0.00001f;

    private List<Camera> cameras = [];
    /// <summary>
    /// The main camera's last accepted position: the measure for foreign moves, the place to return
    /// to from out of bounds, and what TryTap compares to tell a drag from a tap.
    /// </summary>
    private Vector2 lastCamPos;

    /// <summary>The scene's cameras, the main one first.</summary>
    public IReadOnlyList<Camera> Cameras => cameras;

    /// <summary>When there are any, panning keeps the cameras inside at least one of them.</summary>
    [Authored]
    public List<BoxCollider> CameraBoundsList { get; set; } = [];

    [Authored]
    public bool AllowXmovement { get; set; }

    [Authored]
    public bool AllowYmovement { get; set; }

    [Authored]
    public bool AllowZooming { get; set; }

    /// <summary>Whether other code may move the main camera; if not, it is put back.</summary>
    [Authored]
    public bool AllowExternalMovements { get; set; }

    /// <summary>World units for each pixel that the finger moves.</summary>
    [Authored]
    public float MobileMoveSpeed { get; set; } = 1;

    /// <summary>Camera size for each pixel that two fingers move apart.</summary>
    [Authored]
    public float MobileZoomSpeed { get; set; } = 1;

    [Authored]
    public (float Min, float Max) MinMaxZoomSize { get; set; } = (3, 8);

    /// <summary>
    /// Needs at least one camera, so OnFrame returns early when there are none.
    /// </summary>
    private Vector2 CameraPosition => cameras[0].Object.Position;

    private void TakeCameras()
    {
        cameras = [.. Scene.Current.Query<Camera>().ToList().OrderByDescending(camera => camera.IsMain)];
        if (cameras.Count == 0)
        {
            return;
        }

        lastCamPos = CameraPosition;
        if (!IsInBounds(lastCamPos))
        {
            cameras.ForEach(PutBackIntoBounds);
        }
    }

    private void HandleExternalMovement()
    {
        if (Vector2.Distance(CameraPosition, lastCamPos) <= SmallestMovement)
        {
            return;
        }

        if (AllowExternalMovements)
        {
            lastCamPos = CameraPosition;
        }
        else
        {
            cameras[0].Object.Position = lastCamPos;
            Log.Info("Trying to move camera without allowing external movements on InputController!");
        }
    }

    private void Zoom(float closer)
    {
        if (!AllowZooming)
        {
            return;
        }

        foreach (var camera in cameras)
        {
            // A positive value shrinks the view, so spreading fingers zooms in: size 5 less 3
            // gives 2, which the default range lifts to 3.
            camera.Size = Math.Clamp(camera.Size - closer, MinMaxZoomSize.Min, MinMaxZoomSize.Max);
        }
    }

    private void Pan(Vector2 delta)
    {
        delta *= new Vector2(AllowXmovement ? 1 : 0, AllowYmovement ? 1 : 0);
        foreach (var camera in cameras)
        {
            camera.Object.Position += delta;
            if (!IsInBounds(camera.Object.Position))
            {
                // The step is dropped whole, on both axes, since lastCamPos still holds the main
                // camera's position from before it.
                PutBackIntoBounds(camera);
            }
        }

        lastCamPos = CameraPosition;
    }

    private void PutBackIntoBounds(Camera camera)
    {
        if (!IsInBounds(lastCamPos))
        {
            // The list can't be empty here, because without bounds every point counts as inside.
            lastCamPos = CameraBoundsList[0].Bounds.Center;
        }

        camera.Object.Position = lastCamPos;
    }

    private bool IsInBounds(Vector2 point)
    {
        foreach (var bound in CameraBoundsList)
        {
            if (bound.Contains(point))
            {
                return true;
            }
        }

        return CameraBoundsList.Count == 0;
    }
}
