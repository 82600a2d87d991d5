namespace Questfall.Theme;

/// <summary>The colours of a slot, from common to rare.</summary>
public enum SlotTier
{
    Empty,
    Steel,
    Leaf,
    Sky,
    Violet,
    Gold,
    Ember,
}
