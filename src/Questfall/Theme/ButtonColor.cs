namespace Questfall.Theme;

/// <summary>The faces of a button. Any of them turns grey while it is not interactable.</summary>
public enum ButtonColor
{
    /// <summary>Goes ahead.</summary>
    Green,

    /// <summary>Leaves, cancels or destroys.</summary>
    Red,

    /// <summary>Costs something.</summary>
    Gold,

    /// <summary>Leads somewhere.</summary>
    Wood,
    Violet,
    Grey,
}
