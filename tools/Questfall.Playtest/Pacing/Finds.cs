using Questfall.Arena.Areas;
using Questfall.Arena.Stages;
using Questfall.Units;
using Questfall.Units.Templates;

namespace Questfall.Playtest.Pacing;

/// <summary>
/// How many wearable items and passive abilities some defeats find on average, before the idle bonus has grown enough to raise
/// any chance, which takes weeks.
/// </summary>
internal readonly record struct Finds(double Items, double Passives)
{
    public static Finds Of(EnemyTemplate enemy)
    {
        var (items, passives) = Enemy.AverageFinds(enemy, droppableMultiplier: 1);
        return new(items, passives);
    }

    /// <summary>
    /// One idle run of each of the area's stages. Which enemies a drawn stage holds is luck too, so it counts each as often as
    /// it comes on average.
    /// </summary>
    public static Finds OfRound(ADArea area)
    {
        var found = default(Finds);
        foreach (var stage in area.AllAreaStageTemplates)
        {
            if (stage is LerpableStageTemplate drawn)
            {
                var (pool, count) = (drawn.EligbleEnemies, (drawn.MinMaxEnemies.Min + drawn.MinMaxEnemies.Max) / 2.0);
                var weights = pool.Sum(enemy => enemy.Likeliness);
                found = pool.Aggregate(found, (sum, enemy) => sum + (Of(enemy.ID) * (count * enemy.Likeliness / weights)));
            }
            else
            {
                found = stage.GetStageWaves().SelectMany(wave => wave.Enemies).Aggregate(found, (sum, enemy) => sum + Of(enemy.EnemyID));
            }
        }

        return found;
    }

    public static Finds operator +(Finds left, Finds right) => new(left.Items + right.Items, left.Passives + right.Passives);

    public static Finds operator *(Finds finds, double times) => new(finds.Items * times, finds.Passives * times);

    private static Finds Of(string enemyID) => Of(GameController.Instance.EnemyDatabase.GetTemplate(enemyID));
}
