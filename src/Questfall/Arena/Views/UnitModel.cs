using System.Text.Json.Serialization;
using Questfall.Arena.Effects;
using Questfall.Arena.Views.Bones;
using Questfall.Engine.Animation;
using Questfall.Engine.Input;
using Questfall.Foundation.Taps;

namespace Questfall.Arena.Views;

/// <summary>How a unit looks, as its template describes it.</summary>
public sealed class UnitModel
{
    /// <summary>Figures are drawn large, for portraits. At this scale four rows of them fit the battlefield.</summary>
    private const float BattleScale = 0.62f;

    private static readonly Vector2 HitboxSize = new(1.25f, 1.9f);

    public required FigureRig Figure { get; init; }

    /// <summary>What its blows show on their targets.</summary>
    public required GameFX AttackFX { get; init; }

    /// <summary>Its size beside other units. The arena doubles a boss on top of this.</summary>
    public float Scale { get; init; } = 1;

    /// <summary>Replaces the spawn effect of its element.</summary>
    public GameFX? SpawnFX { get; init; }

    /// <summary>Above 0, replaces the spawn delay of its element.</summary>
    public float SpawnDelay { get; init; }

    /// <summary>Replaces the common death effect.</summary>
    public GameFX? DeathFX { get; init; }

    /// <summary>How long the body stays, where that is more than a second.</summary>
    public float DeathDelay { get; init; }

    /// <summary>The object that the pool copies for each unit. Its origin is between the feet.</summary>
    [JsonIgnore]
    public SceneObject Template => field ??= Build();

    private SceneObject Build()
    {
        var shadow = new SpriteRenderer { Sprite = Sprite.Load("Effects/Shadow") };
        var ring = new SpriteRenderer { Sprite = Sprite.Load("Effects/SelectionRing") };
        return new SceneObject(Path.GetFileName(Figure.Name))
        {
            new CharacterBoneNames(),
            new ADUnitFXHandler
            {
                Shadow = shadow,
                SelectionRing = ring,
                AttackFX = AttackFX.Object,
                CustomSpawnFX = SpawnFX?.Object,
                CustomSpawnDelay = SpawnDelay,
                CustomDeathFX = DeathFX?.Object ?? EffectLibrary.Load("Death"),
                CustomDeathDelay = DeathDelay,
            },
            new HBUnitFXHandler { Shadow = shadow },
            new SceneObject("Shadow") { shadow }.Scaled(0.8f * Scale),
            new SceneObject("Selection Ring") { ring }.Scaled(Scale).Hidden(),
            new SceneObject("Figure") { new Figure(Figure) }.Scaled(BattleScale * Scale),
            new SceneObject("Click Hitbox")
            {
                new BoxCollider { Size = HitboxSize, Offset = new(0, HitboxSize.Y / 2) },
                new ClickCatcher(),
            }.Scaled(Scale),
        };
    }
}
