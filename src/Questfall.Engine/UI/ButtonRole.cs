namespace Questfall.Engine.UI;

/// <summary>What a button means to the keyboard: the top-most one of a role is pressed by its key.</summary>
public enum ButtonRole
{
    None,

    /// <summary>Back one page, or cancel; pressed by Escape.</summary>
    Back,

    /// <summary>Closes a whole window; pressed by Escape where no back button stands beside it, so that pages go one at a time.</summary>
    Close,

    /// <summary>The yes of a question; pressed by Enter.</summary>
    Confirm,
}
