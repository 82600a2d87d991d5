/*
 * Checks several small widgets, each on its own: star ratings, text reveals, text templates, grid
 * spacing and a recycling list. A test builds the widget, puts it in the player's scene, drives it
 * through its component and reads back what is shown. Rating tests share StarFills, which turns a
 * row into the fill amounts of its stars.
 */
using Questfall.Foundation.Widgets;
using Questfall.Playtest.Hosting;

namespace Questfall.Tests.Foundation.Widgets;

/// <summary>The widgets that are too small for a file of tests each.</summary>
public sealed class SmallWidgetTests : IDisposable
{
    private readonly ScriptedPlayer player = new();

    public void Dispose() => player.Dispose();

    /// <summary>
    /// The fraction is rounded down to the step of the mode: 2.7 leaves 0.5 in halves and 0.67 in
    /// thirds, while 2.3 in halves leaves no third star at all. Amounts below 0 show none, and 6.5
    /// stops at six whole stars.
    /// </summary>
    [Theory]
    [InlineData(StarsBar.StarsMode.HalfsHorizontal, 2.7f, new[] { 1, 1, 0.5f })]
    [InlineData(StarsBar.StarsMode.HalfsHorizontal, 2.3f, new[] { 1f, 1 })]
    [InlineData(StarsBar.StarsMode.ThirdsHorizontal, 2.7f, new[] { 1, 1, 0.67f })]
    [InlineData(StarsBar.StarsMode.Tenths360, 2.7f, new[] { 1, 1, 0.7f })]
    [InlineData(StarsBar.StarsMode.Tenths360, 6.5f, new[] { 1f, 1, 1, 1, 1, 1 })]
    [InlineData(StarsBar.StarsMode.Tenths360, -1, new float[0])]
    public void StarsFillInTheStepsOfTheirMode(StarsBar.StarsMode mode, float amount, float[] fills)
    {
        var row = new Row("rating", Place.Center(200, 32)) { new StarsBar { Mode = mode }, new Icon("star", Metrics.Cell(32, 32)) };
        row.Get<StarsBar>().SetStars(amount);
        player.Scene.Add(row);

        Assert.Equal(fills, StarFills(row));
    }

    /// <summary>
    /// Zero is a case of its own with no stars, while 1 already earns a whole one. Half of the
    /// range comes to 3.5, compared as the sum of the fills.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 1)]
    [InlineData(50, 3.5f)]
    [InlineData(100, 6)]
    public void ARarityMapsOntoOneToSixStars(int rarity, float stars)
    {
        var rating = player.Scene.Add(new Stars("rating", Place.Center(192, 32)));
        rating.Get<StarsBar>().SetStars(rarity, 100);

        Assert.Equal(stars, StarFills(rating).Sum());
    }

    [Fact]
    public void ARevealRunsInAPauseAndStopsWithItsRoutine()
    {
        var scroller = player.Scene.Add(new Text("line", Place.Center(200, 32), TextStyles.Body).Typed()).Get<TextRevealScroller>();
        Time.Scale = 0;
        var reveal = scroller.StartRoutine(scroller.RevealScrollText("0123456789", 1));
        // Ten characters in one second are one per 0.1, so five stand after 0.55. Stopping the
        // routine must freeze that count, and the time scale of 0 must not hold the reveal up.
        player.Wait(0.55);
        reveal.Stop();
        player.Wait(1);

        Assert.Equal(5, scroller.TextMesh.VisibleCharacters);
    }

    [Theory]
    [InlineData("{0} of {1}", "3 of 4")]
    [InlineData("no places", "34")]
    public void ATemplateCanBeFilledAgainAlsoInACopy(string template, string expected)
    {
        var label = new Text("line", Place.Center(200, 32), TextStyles.Body, template).AsTemplate();
        // Filling the label before it is copied shows that the template outlives its first use;
        // otherwise the copy would still read "1 of 2". Text without places is replaced by the
        // arguments joined together.
        label.Get<EventSetTextSimple>().InsertArgsIntoText("1", "2");
        var copy = player.Scene.Add(label.Copy());
        copy.Get<EventSetTextSimple>().InsertArgsIntoText("3", "4");

        Assert.Equal(expected, copy.Get<Label>().Text);
    }

    [Fact]
    public void GridSpacingFollowsTheNumberOfChildrenAfterTheGridWasHidden()
    {
        var spacing = new GridSpacingPerAmount { CustomSpacing = new Dictionary<int, Vector2> { [1] = new(40) } };
        var grid = player.Scene.Add(new Grid("grid", Place.Center(200, 200), new(10)) { spacing });
        // Hiding and showing comes before the child is added, so the spacing for one child must be
        // picked up after the grid has come back.
        grid.SetActive(false);
        grid.SetActive(true);
        grid.Add(new RectObject("cell"));
        player.Wait(0.3);

        Assert.Equal(new Vector2(40), grid.Get<GridLayout>().Spacing);
    }

    [Fact]
    public void ALongListKeepsAScreenfulOfCellsAndTapsReachTheRightEntry()
    {
        var list = new LongList("list", Place.Center(640, 600), new HeroCard("card"));
        player.Scene.Add(new Canvas("canvas") { list });
        var grid = list.Get<RecyclingGrid>();
        var tapped = new List<int>();
        Show(2500);

        // The jumps from end to end force cells to be reused. A cell must then carry the text and
        // the tap of its present entry, not of an earlier one.
        int[] visited = [0, 2499, 1203, 7];
        foreach (var entry in visited)
        {
            player.Tap(grid.Reveal(entry));
            Assert.Equal($"{entry}", grid.CellOf(entry)!.Query<Label>().Single().Text);
        }

        Assert.Equal(visited, tapped);
        // The buttons, hidden ones included, number 20 to 30 for 2500 entries, since cells are
        // recycled.
        Assert.InRange(list.Query<Button>().IncludingHidden().ToList().Count, 20, 30);

        // Shrinking from the far end must bring the list back to entries that exist and leave no
        // old cell showing.
        grid.Reveal(2499);
        Show(3);
        Assert.Equal(["0", "1", "2"], list.Query<Label>().ToList().Select(label => label.Text));

        // Fills a cell with its entry number, and taps append the entry to the tapped list, so
        // both can be compared with the visits.
        void Show(int count) => grid.Show(Enumerable.Range(0, count), (cell, n) => cell.Query<Label>().Single().Text = $"{n}", tapped.Add);
    }

    private static IEnumerable<float> StarFills(SceneObject bar) =>
        bar.Query<Image>().Named("star").ToList().Select(star => star.FillAmount);
}
