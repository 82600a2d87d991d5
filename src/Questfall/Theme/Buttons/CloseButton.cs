namespace Questfall.Theme.Buttons;

/// <summary>The red cross on the top right corner of a panel.</summary>
public sealed class CloseButton : IconButton
{
    public CloseButton(string name = "closebutton")
        : base(name, Place.TopRight(-4, -10, Metrics.Button, Metrics.Button), Icons.Cross, ButtonColor.Red) => this.Closing();
}
