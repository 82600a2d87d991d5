namespace Questfall.Units;

/// <summary>Something with a name to show.</summary>
public interface IBasicInfo
{
    string Name { get; }
}
