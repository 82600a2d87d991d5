/*
 * Starts a sound game, then restarts it on a copy of the content with one file deleted or doubled.
 * The restart has to stop with a ContentException that names the cause.
 */
using Questfall.Playtest;

namespace Questfall.Tests.Shell;

/// <summary>Starting on content that can't be used.</summary>
public sealed class BrokenContentTests
{
    [Theory]
    [InlineData("settings", null, "settings.json")]
    [InlineData("Data/Units/HeroFXDatabase", null, "HeroFXDatabase not found!")]
    [InlineData("Data/Units/Heroes/Athena_3", null, "Athena_3")]
    [InlineData("Data/Abilities/Actives/BasicAttack", null, "BasicAttack")]
    [InlineData("Data/Abilities/Actives/BasicAttack", "Data/Abilities/Actives/Twin", "Duplicate ability")]
    public void AMissingOrDoubledFileStopsTheGameAndTheSaveIsNotBlamed(string path, string? copy, string cause)
    {
        using var player = new GamePlayer();
        using var content = new TestContent();
        var file = Path.Combine(content.Folder, path + ".json");
        if (copy is null)
        {
            File.Delete(file);
        }
        else
        {
            content.Write(copy, File.ReadAllText(file));
        }

        // Throws accepts this exact type only, so an error that blamed the save with another type
        // would fail the test.
        var failure = Assert.Throws<ContentException>(() => player.Restart(options: new() { ContentFolder = content.Folder }));

        Assert.Contains(cause, failure.Message);
    }
}
