using Questfall.Units.Entities;

namespace Questfall.Shell.Persistence;

/// <summary>How the save file's lists name a hero, an ability or an item: by its lookup ID and its UID.</summary>
public static class SavedEntry
{
    /// <summary>Both parts of the entry for an empty slot.</summary>
    public const string Nothing = "NULL";

    /// <remarks>An ability's or an item's is made once: inventories and loot hold thousands, and each save lists them all.</remarks>
    public static string Of(IGameEntity? entity) => entity is IGameItem item ? item.Entry : Compose(entity);

    /// <summary>The entry made anew.</summary>
    public static string Compose(IGameEntity? entity) => SaveTag.Join(entity?.LookupID ?? Nothing, entity?.UID ?? Nothing);

    public static List<string> ListOf(IEnumerable<IGameEntity?> entities) => [.. entities.Select(Of)];
}
