/*
 * Plays the tutorial from a first start with a Newcomer that follows the game's guidance, and
 * checks that it always reaches the same end. Some tests watch the layout of dialogue, targets and
 * hand while it runs; others restart from saved files, reset scripts, an altered purse or a crash.
 * The player field holds the current game, so each restart must be assigned to it and given a new
 * Newcomer. AssertCompleted is the shared finish line: finished events, heroes and their
 * abilities.
 */
using Questfall.Arena.Areas;
using Questfall.Engine.Input;
using Questfall.Events;
using Questfall.Events.Guiding;
using Questfall.Events.Tutorial;
using Questfall.Foundation.Taps;
using Questfall.HomeBase;
using Questfall.Playtest;
using Questfall.Playtest.Driving;
using Questfall.Playtest.Steps;
using Questfall.Shell.Interface.Dialogue;
using Questfall.Units;
using static Questfall.Shell.Saving.SaveLoadController;
using static Questfall.Units.Templates.UnitTemplate;

namespace Questfall.Tests.Events;

/// <summary>The tutorial, played by taps and interrupted at every point.</summary>
public sealed class TutorialTests : IDisposable
{
    /// <summary>
    /// Found by reflection, so a new subclass of GameEvent in that assembly joins the list by
    /// itself; if the tutorial finishes it too, the count in AssertCompleted has to change.
    /// </summary>
    private static readonly string[] Events =
        [.. typeof(GameEvent).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(GameEvent))).Select(type => type.Name)];

    /// <summary>
    /// Not readonly, because tests replace it with the restarted game; Dispose then closes the
    /// latest one.
    /// </summary>
    private GamePlayer player = new(Newcomer.FirstStart) { FrameTime = TimeSpan.FromSeconds(0.2) };

    /// <summary>
    /// Looked up through the player on each use, so it shows the heroes of the current game after a
    /// restart.
    /// </summary>
    private IReadOnlyList<Hero> Heroes => player.Game.PlayerData.OwnedHeroes;

    public void Dispose() => player.Dispose();

    [Fact]
    public void ANewPlayerTapsThroughToTheThirdHeroAndNeitherTheDialogueNorTheHandHidesWhatMatters()
    {
        // The layout is checked before every tap, since each tap may move the guide to another
        // target.
        var newcomer = new Newcomer(player) { BeforeTap = _ => AssertTargetsAreClear() };

        newcomer.FollowUntil(() => Heroes.Count == 2);
        Assert.Equal([1, 10], Heroes.Select(hero => hero.Rarity));
        Assert.Equal(0, player.Game.PlayerData.Gold.Amount);
        Assert.InRange(Heroes[0].Level, 2, int.MaxValue);

        newcomer.FollowUntil(() => Newcomer.IsOnOwn);
        // Hidden buttons count too: none may stay disabled once the player is left alone.
        Assert.DoesNotContain(player.Setup.PanelAreaSetup.Query<Button>().IncludingHidden().ToList(), button => !button.Interactable);

        newcomer.PlayTutorial();
        AssertCompleted();
        // While this list has entries, only those catchers take clicks, so a leftover would keep
        // the rest of the game locked.
        Assert.Empty(InputController.Instance.OnlyAllowTheseClickCatchers);
    }

    // Whatever the guide points at or lights up, the dialogue lies clear of it from the first frame of the text that leads there:
    // each frame of the text so far is checked against where the target stood in that frame, if it was in sight.
    [Fact]
    public void TheDialogueIsClearOfWhatItLeadsToFromTheFirstFrameOfTheText()
    {
        // Much finer than the 0.2 seconds of the other tests, so that brief overlaps while things
        // move are seen as well.
        player.FrameTime = TimeSpan.FromSeconds(1 / 30.0);
        var frames = new List<(Box Dialogue, Dictionary<FocusArea, Box> Targets)>();
        var (text, shown, faults) = ("", new HashSet<FocusArea>(), new HashSet<string>());
        player.App.FrameEnding.Add(() =>
        {
            var dialogue = player.Scene.Query<DialogueDodge>().SingleOrDefault();
            var line = dialogue?.Object.Query<Label>().Named("interaction text").Single().Text ?? "";
            // A new text clears the history, so a target is never compared with the dialogue of an
            // earlier line.
            if (line != text)
            {
                (text, frames) = (line, []);
            }

            var areas = player.Scene.Query<FocusArea>().IncludingHidden().ToList();
            if (dialogue is not null)
            {
                var box = dialogue.RectObject.WorldRect.Union(dialogue.Object.Query<RectObject>().Named("speaker").Single().WorldRect);
                // Judged by the target, or by the parent where no target is set, and not by the
                // focus area itself, which may still be hidden while the text leads up to it.
                var inSight = areas.Where(area => ((SceneObject?)area.Area ?? area.Object.Parent!).IsActive);
                frames.Add((box, inSight.ToDictionary(area => area, area => (area.Area ?? area.RectObject).WorldRect)));
            }

            foreach (var area in areas.Where(area => area.Object.IsActive))
            {
                var bounds = area.RectObject.WorldRect.Union((area.Area ?? area.RectObject).WorldRect);
                var isCovered = frames is [.., var last] && Overlap(last.Dialogue, bounds) > 0.01f;
                // Looks back only in the frame in which an area lights up: it is not yet in shown,
                // and each recorded frame of this text is compared with where the target stood
                // then.
                var wasCovered = !shown.Contains(area)
                    && frames.Exists(frame => frame.Targets.TryGetValue(area, out var then) && Overlap(frame.Dialogue, then) > 0.01f);
                if (isCovered || wasCovered)
                {
                    faults.Add($"{area.Object.Path} under \"{text}\"");
                }
            }

            // Updated after the loop, which needs the set of the previous frame to tell which
            // areas are new.
            shown = [.. areas.Where(area => area.Object.IsActive)];
        });

        new Newcomer(player).PlayTutorial();

        // Overlaps are gathered during play and judged here, so one failure lists all the places;
        // the set keeps each pair of area and text once.
        Assert.Empty(faults);
    }

    [Fact]
    public void EveryConfirmationCanBeCancelledOnce()
    {
        var newcomer = new Newcomer(player) { Hesitates = true };

        newcomer.PlayTutorial();

        AssertCompleted();
        Assert.Equal(4, newcomer.Declined.Count);
    }

    // A new start knows only the file, so trying each file that a play leaves behind covers a stop in every one of its frames.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void WhereverTheGameIsKilledTheTutorialCanBeFinished(bool savesBeforeEachTap)
    {
        var files = new List<byte[]>();
        player.App.FrameEnding.Add(() =>
        {
            // Only a file that differs from the last one kept is added, so frames without a save
            // cost no extra replay.
            if (File.ReadAllBytes(player.SavePath) is var file && (files.Count == 0 || !file.SequenceEqual(files[^1])))
            {
                files.Add(file);
            }
        });
        new Newcomer(player) { BeforeTap = savesBeforeEachTap ? _ => player.Game.Save() : null }.PlayTutorial();

        // Guards the loop below against passing on too few files: there must be more of them than
        // there are events.
        Assert.True(files.Count > Events.Length);
        foreach (var file in files)
        {
            // The order matters: the running game ends first, then its file is replaced, and only
            // then does the new game read it.
            player.Kill();
            File.WriteAllBytes(player.SavePath, file);
            player = player.Restart();
            new Newcomer(player).PlayTutorial();
            AssertCompleted();
        }
    }

    [Theory]
    [InlineData(nameof(GE_HB_001_NewGame))]
    [InlineData(nameof(GE_AD_001_ClearFirstArea))]
    [InlineData(nameof(GE_HB_003_AfterFirstAreaSecondHeroIsFreeHealer))]
    [InlineData(nameof(GE_AD_002_CollectFirstArea))]
    [InlineData(nameof(GE_AD_003_PurchaseSecondArea))]
    public void AScriptWhoseGoalIsReachedAlreadyHandsOn(string script)
    {
        new Newcomer(player).FollowUntil(() => player.Saves.TryGetStatus(script) == Status.Finished);
        // The script is reopened while the progress it asks for stays in the save, so after the
        // restart it finds its goal already met.
        player.Saves.SaveStatus(script, Status.Exists, encrypt: false);
        if (script == nameof(GE_AD_001_ClearFirstArea))
        {
            player.Saves.SaveStatus(nameof(GE_HB_002_AfterNewGameGoToAD), Status.Exists, encrypt: false);
        }

        player = player.Restart();
        new Newcomer(player).PlayTutorial();

        AssertCompleted();
    }

    [Fact]
    public void AnEmptyPurseIsToppedUpForTheSecondArea()
    {
        new Newcomer(player).FollowUntil(EventChain.IsFinished<GE_AD_002_CollectFirstArea>);
        // Emptied after the first area's gold is collected and before the second area is bought,
        // so the purchase depends on the top-up.
        player.Game.PlayerData.Gold.Amount = 0;

        player = player.Restart();
        new Newcomer(player).FollowUntil(() => Newcomer.IsOnOwn);

        // A free area and an empty purse together show that the top-up was spent in full on the
        // price.
        Assert.Equal((ADArea.AreaState.Free, 0), (ArenaDriver.AreaNumbered(2).State, player.Game.PlayerData.Gold.Amount));
        new Newcomer(player).PlayTutorial();
        AssertCompleted();
    }

    [Fact]
    public void TheTankWaitsForAPurseThatCanPayAndGemsTeachItItsStance()
    {
        new Newcomer(player).FollowUntil(() => Newcomer.IsOnOwn);
        player = player.Restart();
        var panel = SceneControllerHomeBase.Current.HBPanelUnitCreationController;
        player.Tap(panel.InteractableClickCatcher);
        player.Wait(1);

        player.Tap(panel.SummonHQButtons[1]);
        // Exactly the price of the button at the same index. The tap before this one comes while
        // the purse can't pay, the tap after it buys the hero.
        player.Game.PlayerData.Gems.Amount = panel.GetHQSummonCosts()[1];
        player.Tap(panel.SummonHQButtons[1]);
        // The crash follows the purchase at once, so hero, stance and finished events must all
        // come back from what was saved by then.
        player = player.CrashAndRestart();

        AssertCompleted();
        Assert.Equal("DefensiveStance", Heroes[2].ActiveAbilities[1].LookupID);
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(2, false)]
    [InlineData(3, true)]
    public void TappingEverythingInSightLeadsNowhereElse(int seed, bool pressesKeys)
    {
        // A fixed seed repeats the same choices, so a failing run can be played again.
        var random = new Random(seed);
        player.FrameTime = TimeSpan.FromSeconds(0.05);
        for (var taps = 0; !Newcomer.IsOnOwn; taps++)
        {
            // Key presses and idle frames count as taps here, which bounds the loop even when
            // nothing can be tapped.
            Assert.True(taps < 20_000, "The tutorial is stuck.");
            if (pressesKeys && random.Next(4) == 0)
            {
                player.PressKey(random.Next(2) == 0 ? Keys.Escape : Keys.Enter);
                continue;
            }

            var controls = player.Scene.Query<Component>()
                .Where(part => part is Button or ClickCatcher && part.Object.Name is not ("quit button" or "policy button"))
                .Where(player.CanTap)
                .ToList();
            if (controls.Count == 0)
            {
                // Time must pass when nothing can be tapped, or the loop would look at the same
                // frame until it ran out of tries.
                player.Step();
            }
            else
            {
                player.Tap(controls[random.Next(controls.Count)]);
            }
        }

        Assert.Equal([UnitType.DamageDealerPhysical, UnitType.Healer], Heroes.Select(hero => hero.UnitType));
    }

    private void AssertTargetsAreClear()
    {
        player.Wait(1);
        if (player.Scene.Query<DialogueDodge>().SingleOrDefault() is { } dialogue)
        {
            Assert.Equal(0, FocusArea.CoveredBy(dialogue.RectObject.WorldRect));
        }

        foreach (var hand in player.Scene.Query<HandReach>().ToList())
        {
            // Only a hand whose grandparent carries a price tag is checked; other hands have no
            // price to cover.
            if (hand.Object.Parent!.Parent!.TryGet<PriceTag>() is { } price)
            {
                Assert.False(Covers((RectObject)hand.Object, price.Label), $"The hand covers {price.Object.Path}'s price.");
            }
        }
    }

    private static float Overlap(Box one, Box other)
    {
        // Boxes from (0, 0) to (4, 4) and from (3, 1) to (6, 2) share (3, 1) to (4, 2), an area of
        // 1. Boxes that lie apart give negative sides, which are raised to zero, as two of them
        // would multiply to a positive area.
        var size = Vector2.Max(Vector2.Min(one.Max, other.Max) - Vector2.Max(one.Min, other.Min), Vector2.Zero);
        return size.X * size.Y;
    }

    /// <summary>Whether the finger or the palm of the hand's picture lies over any of a grid of points on a label's text.</summary>
    private static bool Covers(RectObject hand, Label label)
    {
        // In the picture's pixels from its top left corner; its other corners are empty.
        Box[] parts = [new(new(25, 3), new(49, 46)), new(new(5, 40), new(100, 128))];
        // Measured by the text and not by the label's box, which may be larger. The loops then
        // test 9 by 5 points, edges included.
        var (middle, half) = (label.RectObject.Rect.Center, label.TextSize / 2);
        for (var x = -1f; x <= 1; x += 0.25f)
        {
            for (var y = -1f; y <= 1; y += 0.5f)
            {
                var point = hand.FromWorld(label.Object.ToWorld(middle + (half * new Vector2(x, y)))) - hand.Rect.Min;
                // The point is measured upwards from the bottom edge but the parts downwards from
                // the top, so y is flipped: in a hand 128 high, 100 becomes 28.
                var pixel = point with { Y = hand.Size.Y - point.Y };
                if (Array.Exists(parts, part => part.Contains(pixel)))
                {
                    return true;
                }
            }
        }

        return false;
    }

    private void AssertCompleted()
    {
        // Looks at the saves and not at running events, so it also holds straight after a restart.
        Assert.Equal(9, Events.Count(name => player.Saves.TryGetStatus(name) == Status.Finished));
        Assert.Equal([UnitType.DamageDealerPhysical, UnitType.Healer, UnitType.Tank], Heroes.Select(hero => hero.UnitType));
        Assert.Equal(["Fury", "Vitalize"], Heroes.Take(2).Select(hero => hero.ActiveAbilities[1].LookupID));
    }
}
