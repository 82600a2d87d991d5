namespace Questfall.Shell.Interface;

/// <summary>The parts that a scene's own canvas shows along the top of the screen.</summary>
public static class TopBarLayout
{
    /// <summary>How far down the screen they reach.</summary>
    public const float Height = Metrics.Margin + Metrics.Button;

    /// <summary>The player's three purses, left of the options button.</summary>
    public static RectObject CurrencyBoards() =>
        new Row("currency boards", Place.TopBand(Metrics.Margin, Metrics.Button, Metrics.Margin, Height + 4), gap: 8)
        {
            new CurrencyBoardsLabels(),
            new CurrencyBoard("currency board money", Icons.Gold),
            new CurrencyBoard("currency board shards", Icons.Shards),
            new CurrencyBoard("currency board gems", Icons.Gems),
        };

    public static RectObject OptionsButton() => new IconButton("options button", Metrics.TopRightCorner, Icons.Options)
        .OnClick(() => GameController.Instance.OptionsMenuController.TogglePanel());
}
