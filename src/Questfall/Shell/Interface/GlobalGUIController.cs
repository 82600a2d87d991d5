using Questfall.Shell.Interface.Confirming;
using Questfall.Shell.Interface.Dialogue;

namespace Questfall.Shell.Interface;

/// <summary>Looks after the canvas that every scene has, and hands out its dialogue, confirm boxes and full-screen button.</summary>
public sealed class GlobalGUIController : GUIControllerBase
{
    private const string ForegroundName = "Static Background Raw Image";

    private RectObject blockingForeground = null!;

    public InteractionGUIOverlay InteractionGUIOverlay { get; private set; } = null!;

    public ConfirmBoxesController ConfirmBoxController { get; private set; } = null!;

    /// <summary>Catches "tap to continue". Unless set, it is found by its name.</summary>
    [Authored]
    public Button FullscreenButton { get; set; } = null!;

    public Label DebugLabel { get; private set; } = null!;

    /// <summary>Shows or hides the full-screen button, above the rest of the canvas.</summary>
    public void SetFullscreenButton(bool value)
    {
        FullscreenButton.Object.SetActive(value);
        FullscreenButton.Object.SetAsLastSibling();
    }

    /// <summary>Hands over a picture of the finished frame, without the blurred foreground.</summary>
    public IEnumerable<Wait> TakeScreenshot(Action<Sprite> callback)
    {
        UnblockForeground();
        yield return Wait.EndOfFrame;
        callback(Screen.Capture());
    }

    /// <summary>Lays a blurred picture of the screen over the interface, until <see cref="UnblockForeground"/>.</summary>
    public IEnumerable<Wait> TakeScreenshotApplyToForeground(
        Action<RectObject>? ssCallback, float blurAmount, float blendingWithLiveBackground)
    {
        yield return Wait.For(TakeScreenshot(ApplyTextureToBlockingForeground));
        SetBlur(blurAmount, blendingWithLiveBackground);
        ssCallback?.Invoke(blockingForeground);
    }

    public void ApplyTextureToBlockingForeground(Sprite texture)
    {
        blockingForeground.SetActive(true);
        RaiseForeground();
        blockingForeground.Get<Image>().Sprite = texture;
    }

    public void UnblockForeground() => blockingForeground.SetActive(false);

    protected override void OnCreated()
    {
        base.OnCreated();
        TakeCanvas("Default Canvas");
        InteractionGUIOverlay = Find<InteractionGUIOverlay>().Single();
        ConfirmBoxController = Find<ConfirmBoxesController>().Single();
        ConfirmBoxController.Object.SetActive(true);

        FullscreenButton ??= UICanvas.Part("fullscreen button").TryGet<Button>()
            ?? throw new InvalidOperationException("Fullscreen button not found. Please assign in inspector.");
        SetFullscreenButton(false);

        blockingForeground = Find<RectObject>().Named(ForegroundName).SingleOrDefault()
            ?? new RectObject(ForegroundName) { new Image { BlocksPointer = true } };
        RaiseForeground();
        SetBlur(amount: 1.5f, alpha: 0.75f);
        UnblockForeground();

        DebugLabel = UICanvas.Part("Debug panel").FirstPart<Label>();
    }

    private Query<T> Find<T>() where T : class => UICanvas.Query<T>().IncludingHidden();

    private void RaiseForeground()
    {
        blockingForeground.SetParent(UICanvas, keepWorldPlacement: false);
        blockingForeground.Place = Place.Fill();
        blockingForeground.SetAsLastSibling();
    }

    private void SetBlur(float amount, float alpha)
    {
        var blur = blockingForeground.GetOrAddComponent<BlurEffect>();
        (blur.Amount, blur.Alpha) = (amount, alpha);
    }
}
