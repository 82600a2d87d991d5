namespace Questfall.Shell.Saving;

/// <summary>Composes the save file's tags, and the entries of its lists, from parts.</summary>
public static class SaveTag
{
    public const string Separator = "_#_";

    public static string Join(string first, string second) => first + Separator + second;

    /// <summary>Takes a list entry apart into the lookup ID and the UID of the thing it names.</summary>
    public static (string LookupID, string UID) Split(string entry) => entry.Split(Separator) is [var lookupID, var uid]
        ? (lookupID, uid)
        : throw new SaveDataException($"\"{entry}\" is not a lookup ID and a UID.");
}
