namespace Questfall.Engine.UI;

/// <summary>What a button means to the keyboard: the top-most one of a role is pressed by its key.</summary>
public enum ButtonRole
{
    None,

    /// <summary>Back, close or cancel; pressed by Escape.</summary>
    Back,

    /// <summary>The yes of a question; pressed by Enter.</summary>
    Confirm,
}
