using Questfall.Units;
using Questfall.Units.Items;
using Questfall.Units.Templates;

namespace Questfall.ArenaUI.Developer;

/// <summary>The arena's developer tool, set up in Data/Developer/Arena.json.</summary>
public sealed class ADDebug() : DeveloperTool("Data/Developer/Arena")
{
    /// <summary>A save this young was made by this very start, and is empty already.</summary>
    private static readonly TimeSpan FreshSaveAge = TimeSpan.FromSeconds(3);

    protected override bool ShouldDeleteSave => base.ShouldDeleteSave && Saves.CreationTime + FreshSaveAge < Time.UtcNow;

    /// <summary>A hero to grant.</summary>
    public sealed record NewHero
    {
        /// <summary>The template's lookup ID, such as "Finn_1".</summary>
        public required string HeroID { get; init; }

        public int Level { get; init; } = 1;

        public int Rarity { get; init; } = 1;

        /// <summary>False keeps the entry in the file without granting it.</summary>
        public bool GrantHero { get; init; } = true;

        /// <summary>Gives every open active slot that stays empty a random ability.</summary>
        public bool FillAbilities { get; init; } = true;

        /// <summary>The first goes into slot 1 of its kind, the second into slot 2, and so on.</summary>
        public IReadOnlyList<NewAbility> UnlockedAbilities { get; init; } = [];

        public IReadOnlyList<NewItem> UnlockedItems { get; init; } = [];

        public static IEnumerable<string> ValidValuesHeroes() =>
            new HeroTemplateDatabase(UnitContent.Heroes).HeroTemplates.Select(hero => hero.LookupID);
    }

    /// <summary>An ability for a granted hero.</summary>
    public sealed record NewAbility
    {
        /// <summary>Which kind of slot the ability goes into.</summary>
        public enum AbilityType
        {
            Active,
            Passive,
        }

        public AbilityType Type { get; init; }

        public required string ID { get; init; }

        public double Rarity { get; init; } = 1;

        /// <summary>What <see cref="ID"/> may be for this <see cref="Type"/>.</summary>
        public IEnumerable<string>? ValidValuesActiveAbilities() => Type switch
        {
            AbilityType.Active => UnitContent.Actives.Select(ability => ability.LookupID),
            AbilityType.Passive => UnitContent.Passives.Select(ability => ability.LookupID),
            _ => null,
        };
    }

    /// <summary>An item for a granted hero to wear.</summary>
    public sealed record NewItem
    {
        public WearableItem.Type Type { get; init; }

        public required string ID { get; init; }

        /// <summary>Has no effect: an item's rarity is that of its content file.</summary>
        public double Rarity { get; init; } = 1;

        /// <summary>What <see cref="ID"/> may be for this <see cref="Type"/>.</summary>
        public IEnumerable<string> ValidValuesWearableItems() =>
            UnitContent.Items.Where(item => item.ItemType == Type).Select(item => item.LookupID);
    }
}
