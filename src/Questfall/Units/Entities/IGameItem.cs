namespace Questfall.Units.Entities;

/// <summary>An ability or a wearable item, as inventories and loot lists show it.</summary>
public interface IGameItem : IGameEntity
{
    int Rarity { get; }

    string Description { get; }

    Sprite? Icon { get; }

    /// <summary>How the save's lists name it, made once: see <see cref="Shell.Persistence.SavedEntry.Of"/>.</summary>
    string Entry { get; }

    /// <summary>What it keeps in the save file, by tag.</summary>
    Dictionary<string, object> GetSaveValues();
}
