namespace Questfall.Units.Entities;

/// <summary>One instance of a piece of content.</summary>
public interface IGameEntity : IBasicInfo
{
    /// <summary>Tells this instance from all others.</summary>
    string UID { get; }

    /// <summary>Names the content it was made from.</summary>
    string LookupID { get; }
}
