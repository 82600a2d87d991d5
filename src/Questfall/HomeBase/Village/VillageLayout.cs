/*
 * Builds the two zones of the home base out of Scenery's props and effects and its own tappable
 * landmarks. The landmarks and arrows are created once with the layout and kept as properties, so
 * that Village and Outskirts place the very objects that other code can reach; a second call would
 * hand the same ones to another zone. A tap on a landmark by itself only plays a sound, and what
 * else it does is bound from outside.
 */
using Questfall.Engine.Audio;
using Questfall.Engine.Input;
using Questfall.Foundation.Taps;
using Questfall.HomeBase.Training;
using static Questfall.HomeBase.Village.Scenery;

namespace Questfall.HomeBase.Village;

/// <summary>The home base's world: the village, and the outskirts below it. Places are pixels of a zone's picture.</summary>
public sealed class VillageLayout
{
    /// <summary>
    /// The numbers are the centre and size of the touch area. The signpost hangs 162 pixels below
    /// the centre, at 345 + 162 = 507, still inside the area, which ends at 345 + 185 = 530.
    /// </summary>
    public SceneObject ArenaGate { get; } = Landmark("Goto Arena Defend", 411, 345, 340, 370)
        .Holding(Signpost("Arena", down: 162), Guides.WorldMask(5.2f, 5.3f));

    public SceneObject SummoningCircle { get; } = Landmark("Summoning Circle", 368, 690, 350, 290)
        .Holding(Signpost("Summoning Circle", down: 120), Guides.WorldMask(5.2f, 4.4f));

    public SceneObject WitchesDen { get; } = Landmark("Witches Den", 580, 970, 240, 370).Holding(Signpost("Witches' Den", down: 158));

    public SceneObject ArrowToOutskirts { get; } = Arrow("Move From 1 To 2", Icons.ArrowDown, y: 1200);

    public SceneObject ArrowToVillage { get; } = Arrow("Move From 2 To 1", Icons.ArrowUp, y: 166);

    /// <summary>
    /// The rune ring is flattened on the parent while the runes spin on the child. With both on one
    /// object, the flattened shape itself would turn instead of the runes running round a lying
    /// circle.
    /// </summary>
    public SceneObject Village() => Zone("Village", "Maps/Village").Holding(
        Effect("GateLight", 411, 372),
        Effect("Torch", 324, 446),
        Effect("Torch", 498, 446),
        Effect("Waterfall", 641, 514),
        new SceneObject("Rune Ring") { Prop("Runes", new Spinner { DegreesPerSecond = -9 }) }
            .With(ring => ring.LocalScale = new(1, 0.515f)).OnMap(368, 696),
        Prop("Crystal", new Bobbing { Reach = 0.09f, Seconds = 3 }).OnMap(368, 602),
        Effect("CircleLight", 368, 696),
        Effect("Cauldron", 498, 1044),
        Effect("WitchSmoke", 641, 826),
        Effect("Fireflies", 360, 880),
        TrainingGround(),
        ArenaGate,
        SummoningCircle,
        WitchesDen,
        ArrowToOutskirts);

    public SceneObject Outskirts() => Zone("Outskirts", "Maps/Outskirts").Holding(
        Prop("Sails", new Spinner { DegreesPerSecond = -24 }).OnMap(574, 262),
        Effect("RiverGlints", 140, 680),
        Effect("RiverGlints", 580, 706),
        Effect("Smoke", 182, 788),
        Effect("Fireflies", 360, 640),
        ArrowToVillage);

    /// <summary>
    /// TrainingSpot finds the catcher in the hitbox and makes slots of the two targets by their
    /// names, so a renamed target would be no slot. The offsets inside are world units from the
    /// spot's centre, with y upwards, unlike the pixels given to OnMap.
    /// </summary>
    private static SceneObject TrainingGround() => new SceneObject("Training Spot")
    {
        new TrainingSpot(),
        new SceneObject("Hitbox") { new BoxCollider(3.6f, 2.2f), new ClickCatcher() },
        new SceneObject("Unit Spawn Target 1").At(-0.7f, -1),
        new SceneObject("Unit Spawn Target 2").At(1, -1),
    }.OnMap(170, 960);

    /// <summary>
    /// The bobbing is on the inner picture, so the touch area around it stays still.
    /// </summary>
    private static SceneObject Arrow(string name, Sprite picture, float y) => Landmark(name, 360, y, 140, 130).Holding(
        new SceneObject("Arrow") { new SpriteRenderer(picture), new Bobbing { Reach = 0.1f, Seconds = 1.4f } }.Scaled(1.15f));

    private static SceneObject Landmark(string name, float x, float y, float width, float height)
    {
        // Not on OnClick, whose listeners the tutorial replaces.
        var (catcher, click) = (new ClickCatcher(), AudioClip.Load("Effects/Click"));
        catcher.OnClickPos.Add(_ => GameController.Instance.AudioController.PlayEffect(click));

        // The size comes in pixels and the collider wants world units. OnMap converts the position
        // in the same way.
        var hitbox = new BoxCollider { Size = new Vector2(width, height) / Screen.PixelsPerUnit };
        return new SceneObject(name) { new SceneObject("Hitbox") { hitbox, catcher } }.OnMap(x, y);
    }

    /// <summary>
    /// The banner is 50 wider than its text, so a longer text needs no other change. The offset is
    /// negative because y points upwards in the world, while down counts pixels downwards.
    /// </summary>
    private static SceneObject Signpost(string text, float down) => new SceneObject("Signpost")
    {
        new Bobbing { Reach = 0.035f, Seconds = 2.4f },
        new SortingGroup { SortingLayer = SortingLayer.Foreground, SortingOrder = 1 },
        new Banner("banner", Place.Center(Typography.WidthOf(text, TextStyles.InkHeading) + 50, Banner.Height), text),
    }.At(0, -down / Screen.PixelsPerUnit);
}
