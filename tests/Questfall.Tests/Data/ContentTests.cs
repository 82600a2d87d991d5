/*
 * Runs ContentCheck twice: on the shipped content, where it must find nothing, and on a folder of
 * small files that each carry a known fault. A ScriptedPlayer has to exist before FindFaults is
 * called, because the check reads the content folder of the running application. In the second
 * test the files are written first, then a player is started on that folder, and the faults found
 * are matched with the table of cases.
 */
using Questfall.Playtest.Hosting;

namespace Questfall.Tests.Data;

/// <summary>The content check, on the shipped files and on faulty ones.</summary>
public sealed class ContentTests
{
    /// <summary>
    /// Bare JSON members without the outer braces, to be joined with commas in a case. Together
    /// with Strike they give an ability its icon, unlock condition and instruction, so that the
    /// case can be about something else.
    /// </summary>
    private const string Sound = """ "icon": "Icons/Abilities/Fury", "unlockConditions": [{ "slotLevels": [1] }] """;
    private const string Strike = """ "instructions": [{ "kind": "Attack", "damages": [5] }] """;

    [Fact]
    public void TheShippedContentHasNoFaults()
    {
        using var player = new ScriptedPlayer();
        var faults = ContentCheck.FindFaults();
        // The joined list is the failure message, so one run shows all faults.
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    /// <summary>
    /// Each case holds a path below Data, the members of the asset and a piece of the expected
    /// message. "Units/Astray" lies outside the hero and enemy folders, so no loader takes it and
    /// it must turn up as unread.
    /// </summary>
    [Fact]
    public void EachFaultNamesItsFile()
    {
        (string File, string Members, string Fault)[] cases =
        [
            ("Abilities/Actives/Misspelt", """ "manaKost": 3 """, "manaKost"),
            ("Abilities/Actives/Computed", """ "cooldown": 3 """, "cooldown"),
            ("Abilities/Actives/NoIcon", """ "icon": "Icons/Abilities/Nothing" """, "Icons/Abilities/Nothing"),
            ("Abilities/Actives/NoEffect", """ "instructions": [{ "kind": "Attack", "targetFX": "Nothing" }] """, "targetFX"),
            ("Abilities/Actives/NoStat", """ "instructions": [{ "kind": "Attack", "damages": [{ "mappedTo": "Unit" }] }] """, "damages[0]"),
            ("Abilities/Actives/TwoSteps", """ "instructions": [{ "kind": "Heal", "heals": [{ "add": 1, "set": 2 }] }] """, "exactly one"),
            ("Abilities/Actives/Endless", """ "instructions": [{ "kind": "Buff" }] """, "Duration cannot be <= 0"),
            ("Abilities/Actives/NoValue", $""" {Sound}, {Strike}, "description": "<0:MaxHP1:Value>" """, "MaxHP1 does not exist"),
            ("Abilities/Actives/NoResult", $$""" {{Sound}}, {{Strike}}, "description": "{2 *}" """, "{2 *}"),
            ("Abilities/Passives/Unavailable", $""" {Sound}, {Strike} """, "leave it out"),
            ("Items/Hollow", """ "appliedAbility": "Nothing" """, "no applied ability \"Nothing\""),
            ("Units/Enemies/Clueless", """ "activeAbilities": ["Nothing"] """, "no active ability \"Nothing\""),
            ("Units/Enemies/Stingy", """ "customDroppables": [{ "wearableItem": "Nothing" }] """, "no item \"Nothing\""),
            ("Units/Heroes/Formless", """ "copyModelFrom": "Finn_1" """, "ID_int"),
            ("Units/Heroes/Faceless_1", """ "copyModelFrom": "Nobody_1" """, "has no model"),
            ("Units/Astray", """ "name": "Astray" """, "nothing reads"),
        ];
        using var content = new TestContent();
        foreach (var (file, members, _) in cases)
        {
            // The lookup ID is taken from the file name, so that no case fails over a mismatch
            // between the two.
            content.Write($"Data/{file}", $$"""{ "lookupID": "{{Path.GetFileName(file)}}", {{members}} }""");
        }

        using var player = new ScriptedPlayer(new SingleScene(), new HeadlessHost { ContentFolder = content.Folder });
        var faults = ContentCheck.FindFaults();

        // One line must have both the file and the piece of text. Further faults of the same file
        // are allowed, so a case needn't be perfect in all other respects.
        Assert.All(cases, broken =>
            Assert.Contains(faults, line => line.StartsWith($"Data/{broken.File}.json") && line.Contains(broken.Fault)));
    }
}
