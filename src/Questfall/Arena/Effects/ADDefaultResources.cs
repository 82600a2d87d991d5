/*
 * Builds the shared templates once, as the component is constructed, so that battle code copies or
 * plays them instead of laying them out again. The layout classes supply the plates, texts, drops
 * and death panel, while the level-up effect comes through the effect library. An initialiser can
 * replace any of these values, but nothing can reassign them later.
 */
using Questfall.Arena.Views.FloatingTexts;
using Questfall.Arena.Views.Plates;
using Questfall.Engine.Audio;
using Questfall.Units;

namespace Questfall.Arena.Effects;

/// <summary>The templates and sounds that every battle of the arena scene shares.</summary>
public sealed class ADDefaultResources : Component
{
    public SceneObject UnitUIInfoModel { get; init; } = UnitInfoPlateLayout.ForHero();

    public SceneObject EnemyUIInfoModel { get; init; } = UnitInfoPlateLayout.ForEnemy();

    public SceneObject BossUIInfoModel { get; init; } = UnitInfoPlateLayout.ForBoss();

    public SceneObject FloatingTextModelDamageBasicAttack { get; init; } = FloatingTextLayout.BasicAttackDamage();

    public SceneObject FloatingTextModelDamageAbility { get; init; } = FloatingTextLayout.AbilityDamage();

    public SceneObject FloatingTextModelHeal { get; init; } = FloatingTextLayout.Heal();

    public SceneObject FloatingTextModelManaGain { get; init; } = FloatingTextLayout.ManaGain();

    public SceneObject FloatingTextAbilityModelName { get; init; } = FloatingTextLayout.AbilityName();

    public SceneObject ItemDropModel { get; init; } = DropLayout.Item();

    public SceneObject AbilityDropModel { get; init; } = DropLayout.Ability();

    public SceneObject HeroDeathPanelModel { get; init; } = HeroDeathPanelLayout.Build();

    /// <summary>
    /// The library keeps one template per name, so a change made to this object reaches every other
    /// user of "LevelUp".
    /// </summary>
    public GameFX LevelUpParticleModel { get; init; } = EffectLibrary.Load("LevelUp").Get<GameFX>();

    /// <summary>Each attack plays one of these, at random.</summary>
    public List<AudioClip> AttackSwingAudioClips { get; init; } =
        [.. Enumerable.Range(1, 4).Select(number => AudioClip.Load($"Effects/Swing{number}"))];

    /// <summary>
    /// The boss arm has to precede the plain enemy arm, which matches bosses too. Whatever is not
    /// an enemy gets the hero plate.
    /// </summary>
    public SceneObject UIInfoModelFor(UnitBase unit) => unit switch
    {
        Enemy { IsBoss: true } => BossUIInfoModel,
        Enemy => EnemyUIInfoModel,
        _ => UnitUIInfoModel,
    };
}
