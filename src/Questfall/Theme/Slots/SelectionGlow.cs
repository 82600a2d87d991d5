namespace Questfall.Theme.Slots;

/// <summary>A golden rim around its parent, hidden until that is chosen.</summary>
public sealed class SelectionGlow : Picture
{
    public SelectionGlow()
        : base("selection", Place.Fill(-8), Art.Load("Slots/Selected")) => SetActive(false);
}
