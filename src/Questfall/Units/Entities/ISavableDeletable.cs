namespace Questfall.Units.Entities;

/// <summary>Something that can also remove itself from the save file.</summary>
public interface ISavableDeletable : ISavable
{
    /// <summary>Deletes every tag that the object writes.</summary>
    void DeletePermanently();
}
