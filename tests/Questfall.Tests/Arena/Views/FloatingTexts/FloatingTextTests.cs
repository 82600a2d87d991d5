/*
 * Checks that floating texts show the right label, appear after their delay and go back to the
 * pool looking plain. Each test spawns texts straight through a hero's effects handler in an arena
 * where nobody attacks, then lets time pass and looks at what the scene still shows.
 */
using Questfall.Arena.Areas;
using Questfall.Arena.Views.FloatingTexts;

namespace Questfall.Tests.Arena.Views.FloatingTexts;

/// <summary>The numbers and names that rise from units.</summary>
public sealed class FloatingTextTests
{
    [Fact]
    public void EveryKindShowsItsTextAndGoesBackToThePool()
    {
        using var arena = QuietArena();
        var (view, attack) = (arena.Hero.ADUnitFXHandler, arena.Hero.BasicAttack);
        var instruction = attack.InstructionQueue[0];

        view.SpawnFloatingDamageBasicAttack(instruction, 27, isCrit: false, delay: 0);
        view.SpawnFloatingDamageAbility(instruction, 386, isCrit: true, delay: 0);
        // Healing comes in as a negative amount and is shown as +250. The mana text below waits
        // 0.2 seconds, so four of the five show at first.
        view.SpawnBuffFloatingHeal(instruction, -250, delay: 0);
        view.SpawnFloatingAbilityName(attack, delay: 0);
        view.SpawnBuffFloatingManaGain(instruction, 12, delay: 0.2f);
        Assert.Equal(4, Shown().Count);

        arena.Player.Wait(0.3);
        Assert.Equivalent(new[] { "27", "386", "+250", "+12", attack.Name }, Shown().Select(text => text.Label.Text), strict: true);
        arena.Player.Wait(1.5);
        Assert.Empty(Shown());
    }

    [Fact]
    public void LeavingTheAreaTakesBackACriticalNumberWithItsPlainLook()
    {
        using var arena = QuietArena();
        arena.Hero.ADUnitFXHandler.SpawnFloatingDamageBasicAttack(arena.Hero.BasicAttack.InstructionQueue[0], 386, isCrit: true, delay: 0);
        arena.Player.Wait(0.2);
        var text = Assert.Single(Shown());
        // Makes sure the text has really grown and changed colour, or the check for a plain look
        // at the end would prove nothing.
        Assert.True(text.Object.LocalScale.X > 1.4f && text.Label.Color != Color.White);

        arena.Area.CloseArea(ADArea.AreaState.Free);
        arena.Player.Step();

        Assert.Empty(Shown());
        Assert.Equal((Vector2.One, Color.White), (text.Object.LocalScale, text.Label.Color));
    }

    private static TestArena QuietArena()
    {
        var arena = new TestArena().Enter();
        // Attacks would spawn numbers of their own and upset the counts.
        arena.Hero.DisableAttacks = arena.Enemy.DisableAttacks = true;
        return arena;
    }

    private static List<FloatingText> Shown() => Scene.Current.Query<FloatingText>().ToList();
}
