/*
 * Builds crowded arenas and then compares the boxes that labels take up, pair by pair, expecting
 * no overlap. One test fills an area with twelve heroes and twelve enemies and looks at their
 * plates under several cameras and line layouts. The other throws seven floating texts from one
 * hero at the same moment and checks them against one another and against the plates. The helpers
 * at the end write the wave and the line layouts as area data.
 */
using Questfall.Arena.Formation;
using Questfall.Arena.Views;
using Questfall.Arena.Views.FloatingTexts;
using Questfall.Arena.Views.Plates;
using static Questfall.Tests.Arena.AreaFiles;

namespace Questfall.Tests.Arena.Views;

/// <summary>Where plates and floating texts settle in a crowd.</summary>
public sealed class LabelSpaceTests
{
    /// <summary>
    /// Twelve units take these six names in turn, so name i and name i + 6 are the same; as six is
    /// a multiple of three, both also stand in the same line.
    /// </summary>
    private static readonly string[] Heroes = ["Finn_1", "Brannoc_1", "Tortuk_1", "Willow_1", "Nerissa_1", "Pip_1"];

    private static readonly string[] Enemies = ["Bogfrog", "Bloodfly", "BogHag", "Yeti", "Slime", "Treant"];

    /// <summary>The closest and the usual camera, and lines as near to each other as the areas set them.</summary>
    public static TheoryData<int, string, string> Fields => new()
    {
        { 0, AllSpots, AllSpots },
        { 6, Rows(0.9, 2.2, 3.4), Rows(0.3, 1.95, 3.5) },
        { 7, Rows(0.9, 2.5, 3.2), Rows(0.95, 2.2, 3.3) },
    };

    [Theory]
    [MemberData(nameof(Fields))]
    public void NoPlateCoversAnotherInAFullWave(int cameraSize, string heroSpots, string enemySpots)
    {
        // The area has a single stage, so the full wave is there from the start.
        using var arena = new TestArena([AreaFile(1, [FullWave()], heroSpots, enemySpots, cameraSize: cameraSize)]);
        arena.Driver.Enter(1, [.. Enumerable.Range(0, 12).Select(i => TestArena.InLine(Formation(i), Heroes[i % Heroes.Length]))]);
        // The counts alone are not enough, because a unit can be listed before it has spawned.
        arena.Player.WaitUntil(() => arena.Driver.Enemies.Count == 12
            && arena.Driver.Enemies.TrueForAll(unit => unit.HasSpawned) && arena.Driver.Heroes.TrueForAll(unit => unit.HasSpawned));

        var plates = Scene.Current.Query<UnitInfoPlate>().ToList();
        // Pairing a plate with the later ones leaves out the plate itself and reports a clash
        // once, by the names of both owners.
        var covered = plates.SelectMany((plate, i) => plates.Skip(i + 1)
            .Where(other => LabelSpace.Overlap(plate.Box, other.Box) > 0)
            .Select(other => $"{plate.Object.Parent!.Name} and {other.Object.Parent!.Name}"));
        // Twelve heroes and twelve enemies make 24; without this count, a scene without plates
        // would pass the checks below.
        Assert.Equal(24, plates.Count);
        Assert.Empty(covered);
        // A box that already lies in the visible space comes back unchanged from being kept in it.
        Assert.All(plates, plate => Assert.Equal(plate.Box, LabelSpace.KeptIn(plate.Box, LabelSpace.Visible)));
    }

    [Fact]
    public void TextsThatComeTogetherSpreadAndKeepOffThePlates()
    {
        using var arena = new TestArena().Enter();
        // With both attacks off, no blow adds a text of its own to the seven counted below.
        arena.Hero.DisableAttacks = arena.Enemy.DisableAttacks = true;
        var (view, attack) = (arena.Hero.ADUnitFXHandler, arena.Hero.BasicAttack);
        var instruction = attack.InstructionQueue[0];
        view.SpawnFloatingAbilityName(attack, delay: 0);
        view.SpawnBuffFloatingHeal(instruction, -250, delay: 0);
        view.SpawnBuffFloatingManaGain(instruction, 12, delay: 0);
        view.SpawnFloatingDamageAbility(instruction, 386, isCrit: false, delay: 0);
        // The amounts 27, 28 and 29 differ, so a failure tells which of the three texts clashed.
        for (var i = 0; i < 3; i++)
        {
            view.SpawnFloatingDamageBasicAttack(instruction, 27 + i, isCrit: false, delay: 0);
        }

        // Long enough for the texts to move apart, yet short enough that all seven are still in
        // the scene.
        arena.Player.Wait(0.7);
        // A text has its size in pixels, so it is scaled and divided by the pixels per unit to be
        // comparable with the plates.
        List<(string Name, Box Box)> texts =
        [
            .. Scene.Current.Query<FloatingText>().ToList().Select(text =>
                (text.Label.Text, Box.Around(text.Object.Position, text.Label.TextSize * text.Object.LocalScale / Screen.PixelsPerUnit))),
        ];
        List<(string Name, Box Box)> plates = [.. Scene.Current.Query<UnitInfoPlate>().ToList().Select(plate => ("a plate", plate.Box))];
        // A text is held against the later texts and all plates; plates are not compared with each
        // other here.
        var covered = texts.SelectMany((text, i) => texts.Skip(i + 1).Concat(plates)
            .Where(other => LabelSpace.Overlap(text.Box, other.Box) > 0).Select(other => $"{text.Name} on {other.Name}"));
        Assert.Equal(7, texts.Count);
        Assert.Empty(covered);
    }

    private static string FullWave() => Fixed(1, Wave([.. Enumerable.Range(0, 12).Select(i => Spawn(Enemies[i % Enemies.Length], Line(Formation(i))))]));

    /// <summary>
    /// Units 0, 3, 6 and 9 share a line, so twelve units put four in each of the three, as many as
    /// Rows has spots for.
    /// </summary>
    private static BattleLine.LineType Formation(int i) => BattleLine.BackToFront[i % 3];

    /// <summary>
    /// The invariant culture keeps 0.9 from becoming "0,9", which would break the JSON.
    /// </summary>
    private static string Rows(double front, double mid, double back) => FormattableString.Invariant(
        $$"""{ "front": [1, 2, 3, 4], "mid": [1, 2, 3, 4], "back": [1, 2, 3, 4], "frontX": {{front}}, "midX": {{mid}}, "backX": {{back}} }""");
}
