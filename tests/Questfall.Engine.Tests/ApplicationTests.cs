using Questfall.Playtest.Hosting;

namespace Questfall.Engine.Tests;

/// <summary>What an application knows of the others in its process. Tests run side by side, so only company can be asserted.</summary>
public sealed class ApplicationTests
{
    [Fact]
    public void AnApplicationBesideAnotherIsNotAloneHoweverOftenAThirdIsDisposed()
    {
        using var first = new ScriptedPlayer();
        using var second = new ScriptedPlayer();
        var third = new ScriptedPlayer();
        third.Dispose();
        third.Dispose();

        Assert.False(Application.IsAloneInProcess);
    }
}
