namespace Questfall.Foundation.Generators;

/// <summary>How a collect job is meant to treat a stash. So far every collection moves all of it into the currency.</summary>
public enum CollectMethod
{
    Collect,
    Stash,
}
