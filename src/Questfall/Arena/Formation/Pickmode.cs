namespace Questfall.Arena.Formation;

/// <summary>The order in which an ability picks its targets.</summary>
public enum Pickmode
{
    Sequential,
    Random,
}
