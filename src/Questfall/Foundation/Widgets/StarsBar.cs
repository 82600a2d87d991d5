namespace Questfall.Foundation.Widgets;

/// <summary>A rating, shown by the images below it whose name contains "star". The last one may be partly filled.</summary>
public sealed class StarsBar : Component
{
    private List<Image>? stars;

    /// <summary>The steps in which the last star shows a fraction.</summary>
    public enum StarsMode
    {
        /// <summary>Whole stars only.</summary>
        Normal,
        HalfsHorizontal,
        ThirdsHorizontal,
        Tenths360,
    }

    [Authored]
    public int StartWithAmount { get; set; }

    [Authored]
    public int MaxStars { get; set; } = 6;

    [Authored]
    public StarsMode Mode { get; set; }

    private int StepsPerStar => Mode switch
    {
        StarsMode.HalfsHorizontal => 2,
        StarsMode.ThirdsHorizontal => 3,
        StarsMode.Tenths360 => 10,
        _ => 1,
    };

    public void SetMode(StarsMode mode) => Mode = mode;

    public void SetMaxStars(int maxStars) => MaxStars = maxStars;

    /// <summary>Maps a scale that ends at <paramref name="adjustToUpperValue"/> onto one to <see cref="MaxStars"/> stars.</summary>
    public void SetStars(int amount, int adjustToUpperValue)
    {
        if (MaxStars <= 0)
        {
            throw new InvalidOperationException("Calling SetStars(int amount, int adjustToUpperValue) with maxStars <= 0 is not possible");
        }

        SetStars(amount <= 0 ? 0 : ((MaxStars - 1) / ((float)adjustToUpperValue / amount)) + 1);
    }

    public void SetStars(float amount)
    {
        stars ??= FindStars();
        foreach (var star in stars)
        {
            star.Object.SetActive(false);
        }

        for (var i = 0; i < amount; i++)
        {
            if (i >= MaxStars)
            {
                Log.Info("Trying to set stars > maxStars, bailing");
                return;
            }

            if (i == stars.Count)
            {
                stars.Add(stars[0].Object.Copy(stars[0].Object.Parent!).Get<Image>());
            }

            stars[i].FillMethod = Mode == StarsMode.Tenths360 ? FillMethod.CounterClockwise : FillMethod.Horizontal;
            stars[i].FillAmount = i + 1 <= amount ? 1 : Fraction(amount);
            stars[i].Object.SetActive(stars[i].FillAmount > 0);
        }
    }

    protected override void OnCreated()
    {
        // A card is often rated while it is still hidden.
        if (stars is null)
        {
            SetStars(StartWithAmount);
        }
    }

    private List<Image> FindStars() => Object.Query<Image>().Named("star").IncludingHidden().ToList() is { Count: > 0 } found
        ? found
        : throw new InvalidOperationException("no star template found in this stars bar");

    private float Fraction(float amount) => (float)(Math.Round((double)MathF.Floor(StepsPerStar * amount) / StepsPerStar, 2) % 1);
}
