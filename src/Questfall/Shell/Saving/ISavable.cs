namespace Questfall.Shell.Saving;

/// <summary>Something that writes its own tags to the save file.</summary>
public interface ISavable
{
    void Save();
}
