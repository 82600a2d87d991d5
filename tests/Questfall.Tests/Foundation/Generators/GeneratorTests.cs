/*
 * Tests a generator's prices, its queue of jobs and the currency it pays into, all inside a
 * scripted player's scene. Jobs advance only while the player waits: GenerateJob fills the
 * generator's Stash and CollectJob moves it into the currency.
 */
using Questfall.Foundation.Generators;
using Questfall.Playtest.Hosting;

namespace Questfall.Tests.Foundation.Generators;

/// <summary>Generators, their jobs and their currencies.</summary>
public sealed class GeneratorTests : IDisposable
{
    private readonly ScriptedPlayer player = new();
    private readonly Generator mine = new() { BaseCost = 10, Coefficient = 2, BaseCPT = 3 };
    private readonly Currency ore = new("Ore", isUnique: true, 0);

    public GeneratorTests() => player.Scene.Add(new SceneObject("mine") { mine });

    public void Dispose() => player.Dispose();

    [Fact]
    public void LevelsCostMoreAndMore()
    {
        ore.Amount = 150;
        // The next three levels cost 20, 40 and 80, together 140 of the 150; a fourth would add
        // 160.
        Assert.Equal(3, mine.GetMaxNumberOfAffordableBuildings(ore));

        Assert.False(mine.PurchaseUpgrade(ore, 4));
        Assert.True(mine.PurchaseUpgrade(ore, 3));

        // Only the three levels are paid for, so the refused purchase of four took nothing.
        Assert.Equal((150 - 20 - 40 - 80, 9), (ore.Amount, mine.CPT));
    }

    [Fact]
    public void TheQueueProducesAndCollectsRoundAfterRoundWhileTheLoopIsOn()
    {
        mine.AddJob(new GenerateJob { Duration = 1 });
        mine.AddJob(new CollectJob(mine) { TargetCurrency = ore });

        player.Wait(3.5);
        GeneratorController.Instance.UpdateLoopIsActive = false;
        player.Wait(3);

        // The first 3.5 seconds hold three full rounds of 3 each; the 3 seconds after the loop is
        // switched off add nothing.
        Assert.Equal((9, 0, true), (ore.Amount, mine.Stash, ore.IsActiveInScene));
    }

    [Fact]
    public void AJobThatNeedsATapWaitsForOneOnAGeneratorThatIsOwned()
    {
        mine.AddJob(new GenerateJob { Duration = 1, RequiredUserAction = UserAction.Click });
        // This tap comes before the generator is owned and is not remembered, so the stash is
        // still empty later.
        mine.ClickTap();
        mine.ForcePurchaseUpgrade(1);
        player.Wait(2);
        Assert.Equal(0, mine.Stash);

        mine.ClickTap();
        player.Wait(3);
        // One tap pays for one round only, although the wait would have had time for more.
        Assert.Equal(3, mine.Stash);
    }

    [Fact]
    public void ASecondCurrencyOfAUniqueNameIsReplacedByTheFirst()
    {
        mine.AddJob(new CollectJob(mine) { TargetCurrency = ore });

        var job = new CollectJob(mine) { TargetCurrency = new Currency("Ore", isUnique: true, 0) };

        // The setter swaps in the currency registered first under the name and reports one error
        // instead of throwing.
        Assert.Same(ore, job.TargetCurrency);
        Assert.Single(player.Host.Errors);
    }
}
