namespace Questfall.Shell.Saving;

/// <summary>The notices about the save, on a canvas of their own so that no panel or tutorial step covers them.</summary>
internal static class SaveNoticesLayout
{
    private const int AboveTheGlobalCanvas = 50;

    public static Canvas Build() => new("Save Notices", AboveTheGlobalCanvas)
    {
        Restored().Hidden().As(out var restored),
        Failure().Hidden().As(out var failure),
        new SaveNotices(restored, failure),
    };

    private static Backdrop Restored() => new("backup restored")
    {
        new Panel("window", Place.Center(620, 560), "Save restored", Art.PaperPanel)
        {
            new Icon("warning", Place.Top(76, 88, 88), Icons.Warning),
            new Text("explanation", Place.Top(172, 500, 170), TextStyles.Body),
            new Text("file name", Place.Top(346, 500, 40), TextStyles.InkHeading),
            new TextButton("continue", Place.Bottom(60, 260, Metrics.Button), ButtonColor.Green, "Continue"),
        },
    };

    // It takes no taps: play goes on, and the notice leaves by itself once a write succeeds.
    private static Picture Failure() => new("not saving", Place.TopBand(104, 104, Metrics.Margin, Metrics.Margin), Art.Card)
    {
        new Icon("warning", Place.Left(24, 60, 60), Icons.Warning),
        new Text("explanation", Place.Fill(100, 12, 24, 16), TextStyles.LightNote.Left(),
            "<b>Your progress is not being saved.</b>\nIs the disk full? The game keeps trying."),
    };
}
