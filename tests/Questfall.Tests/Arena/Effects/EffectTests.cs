/*
 * Checks how long effects and dropped loot stay in the scene, and that an effect name without an
 * effect is caught when a unit's JSON is parsed. The tests start effects or kill a loot-carrying
 * enemy in a TestArena, let time pass and then look at what is still active.
 */
using Questfall.Arena.Areas;
using Questfall.Arena.Effects;
using Questfall.Arena.Views;
using Questfall.Playtest.Hosting;
using static Questfall.Tests.Arena.AreaFiles;
using static Questfall.Tests.Arena.TestArena;

namespace Questfall.Tests.Arena.Effects;

/// <summary>The shipped effects, and the loot that falls.</summary>
public sealed class EffectTests
{
    [Fact]
    public void EveryShippedEffectPlaysOutUnlessAStatusHoldsIt()
    {
        using var arena = new TestArena().Enter();
        var view = arena.Hero.ADUnitFXHandler;
        // Cutting off the folder and its slash leaves names such as "Hit/…", the form in which
        // Load takes them. The closing ToList starts each effect here and once; a lazy query would
        // start them only when the assertion runs.
        var effects = new[] { "", "/Hit", "/Spawn" }
            .SelectMany(folder => Content.List(EffectLibrary.Folder + folder))
            .Select(path => EffectLibrary.Load(path[(EffectLibrary.Folder.Length + 1)..]).Get<GameFX>())
            .Select(view.StartGameFX)
            .ToList();
        arena.Hero.DisableAttacks = arena.Enemy.DisableAttacks = true;

        arena.Player.Wait(3);

        // After three seconds only the effects that wait for the end of a status may still be
        // active.
        Assert.All(effects, fx => Assert.Equal(fx.DespawnAfter == GameFX.DespawnPoint.AfterStatusEffect, fx.Object.IsActive));
    }

    [Fact]
    public void ADanglingEffectNameIsAContentFault()
    {
        using var player = new ScriptedPlayer();

        var fault = Assert.Throws<ContentException>(() =>
            Content.Parse<UnitModel>("""{ "figure": "Figures/Finn", "attackFX": "Hit/Tickle" }""", "Finn.json"));

        // The message has to name the file, the member and the missing effect, in this order.
        Assert.Matches("Finn.json.*attackFX.*Hit/Tickle", fault.Message);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void DropsGoAfterTheirFadeOrWithTheArea(bool leavesArea)
    {
        using var arena = new TestArena(Fixed(1, Wave(Spawn("Hoarder")))).Enter();
        Kill(arena.Enemy);
        arena.Player.Wait(1.5);
        Assert.True(Drops().Count >= 2);

        // Closing the area must clear the drops at once, with no time passing; otherwise they go
        // by themselves within another second.
        if (leavesArea)
        {
            arena.Area.CloseArea(ADArea.AreaState.Free);
        }
        else
        {
            arena.Player.Wait(1);
        }

        Assert.Empty(Drops());
    }

    private static List<ADDroppedGameItem> Drops() => Scene.Current.Query<ADDroppedGameItem>().ToList();
}
