namespace Questfall.Units.Entities;

/// <summary>Something with a name to show.</summary>
public interface IBasicInfo
{
    string Name { get; }
}
