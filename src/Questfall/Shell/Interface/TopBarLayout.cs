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
            Board("currency board money", Icons.Gold),
            Board("currency board shards", Icons.Shards),
            Board("currency board gems", Icons.Gems),
        };

    public static RectObject OptionsButton() => new IconButton("options button", Metrics.TopRightCorner, Icons.Options)
        .OnClick(() => GameController.Instance.OptionsMenuController.TogglePanel());

    private static CurrencyBoard Board(string name, Sprite currency) =>
        new(name, Metrics.Cell(CurrencyBoard.Width, CurrencyBoard.Height), currency);
}
