/*
 * Builds the hero bar's object tree in code and hangs on it the components that run it. Build
 * makes the ability buttons first, sets each in a socket, then nests shelf, gauges, buffs and the
 * target notice in one expression. Parts needed later are caught on the way with As(out ...), so
 * the ADBottomHeroBar at the end can be given references instead of looking most of them up by
 * name. Nothing is kept between calls; the result is a fresh tree each time.
 */
using Questfall.Arena.Effects;
using Questfall.Foundation.Widgets;

namespace Questfall.ArenaUI.HeroBar;

/// <summary>The hero bar: a shelf with the hero's face, values and buffs, over four ability buttons.</summary>
public static class HeroBarLayout
{
    private const int ButtonCount = 4;
    private const float ShelfHeight = 128;
    /// <summary>
    /// Also the height at which the shelf begins, so a change here moves the shelf along with the
    /// buttons.
    /// </summary>
    private const float ButtonsHeight = 188;
    /// <summary>
    /// The portrait ends at 10 + 134 = 144 and a gauge's emblem hangs 14 out to the left, from 150,
    /// which leaves 6 between them.
    /// </summary>
    private const float ValuesLeft = 164;
    private const float HalfBarWidth = 258;
    private const float BuffSize = 54;
    private const float IconSize = 60;

    /// <summary>
    /// Two rows with their gap take 2 × 84 + 6 = 174 of ButtonsHeight's 188; a third row would not
    /// fit.
    /// </summary>
    private static readonly Vector2 ButtonSize = new(342, 84);

    public static RectObject Build()
    {
        // The list must be made here: a lazy query would run once for the sockets and again for
        // Slots, and the bar would then drive buttons that are not on screen.
        var buttons = Enumerable.Range(0, ButtonCount).Select(_ => AbilityButton()).ToList();
        var sockets = new Grid("slots parent", Place.Fill(0, 6, 0, 0), ButtonSize, gap: 6);
        sockets.Add(buttons.Select(Socket));

        // The tray is 4 higher than the buttons' band and so reaches under the shelf's lower edge,
        // leaving no gap between the two.
        var bar = new RectObject("hero bar")
        {
            new Picture("tray", Place.BottomBand(0, ButtonsHeight + 4), Palette.Tray).Blocking(),
            new Picture("shelf", Place.BottomBand(ButtonsHeight, ShelfHeight), Art.Shelf)
            {
                new Portrait("portrait", Place.TopLeft(10, -20, 134, 134)).As(out var portrait),
                new Text("hero name tag", Place.TopLeft(ValuesLeft - 10, 16, 140, 40), TextStyles.Heading.Left()).As(out var name),
                new Text("hero level tag", Place.TopLeft(ValuesLeft + 134, 18, 112, 40), TextStyles.Small.Left().Tinted(Palette.PaleGold))
                    .As(out var level),
                Gauge("hp bar", Place.TopLeft(ValuesLeft, 56, HalfBarWidth, Bar.Height), Palette.HitPoints, Icons.Heart)
                    .ShowingHits().As(out var hp),
                Gauge("mana bar", Place.TopRight(Metrics.Margin, 56, HalfBarWidth, Bar.Height), Palette.Mana, Icons.Mana).As(out var mana),
                Gauge("exp bar", Place.TopBand(91, 26, ValuesLeft, Metrics.Margin), Palette.Experience, Icons.Experience).As(out var exp),
                new Text("prompt", Place.Fill(ValuesLeft - 10, 16, Metrics.Margin, 12), TextStyles.Heading)
                {
                    // In the portrait's ring, in place of a face.
                    new Icon("emblem", Place.TopLeft(-115, -7, 76, 76), Icons.Helm),
                }.As(out var prompt),
                Buffs(out var buffSlot),
            }.Blocking(),
            new RectObject("abilities", Place.BottomBand(0, ButtonsHeight)) { sockets },
            new Plank("targetmode text", Place.Top(Metrics.Margin + 4, 400, 72), "Choose a target").Hidden().As(out var targetNotice),
        };

        // Comes after the tree because the out variables are filled while it is built. Single
        // throws unless the portrait holds exactly one image named "face icon".
        return bar.Holding(new ADBottomHeroBar
        {
            Slots = buttons,
            HeroName = name.Get<Label>(),
            HeroLevel = level.Get<Label>(),
            FaceImage = portrait.Query<Image>().NamedExactly("face icon").Single(),
            HpBar = hp.Get<EnergyBar>(),
            ManaBar = mana.Get<EnergyBar>(),
            ExpBar = exp.Get<EnergyBar>(),
            BuffSlotTemplate = buffSlot,
            TargetModeText = targetNotice,
            Prompt = prompt.Get<Label>(),
        });
    }

    private static Bar Gauge(string name, Place place, Color color, Sprite icon) =>
        new(name, place, color) { new Icon("emblem", Place.Left(-14, 34, 34), icon) };

    /// <summary>A row that is full makes room for the next by moving up.</summary>
    private static Grid Buffs(out ADBottomHeroBarBuffSlot template)
    {
        var slot = new Slot("buff slot", Metrics.Cell(BuffSize, BuffSize), tier: SlotTier.Gold)
        {
            new Picture("badge", Place.BottomRight(-8, -6, 36, 34), Art.Badge)
            {
                new Text("time left tag", Place.Fill(1, 0, 1, 2), TextStyles.Small).As(out var counter),
            },
        };
        // The component is made before the grid, which attaches it to the hidden slot, and goes
        // out to the caller as the bar's BuffSlotTemplate.
        template = new() { IconImage = slot.Get<SlotView>().Icon, TimeLeftText = counter.Get<Label>() };

        // Five slots fill a row: 5 × 54 + 4 × 8 = 302 of the 304 units.
        var place = Place.TopRight(Metrics.Margin, -8, 304, BuffSize);
        return new Grid("buffs", place, slot.Size, gap: 8) { slot.Holding(template).Hidden() }
            .With(grid => (grid.Get<GridLayout>().Alignment, grid.Get<GridLayout>().AlignsLastRow) = (Vector2.One, true));
    }

    /// <summary>
    /// The vacancy lies beside the button, not inside it, so it stays when ShowNothing switches the
    /// button's object off.
    /// </summary>
    private static Picture Socket(ADBottomHeroBarButton button) => new("socket", Metrics.Cell(ButtonSize.X, ButtonSize.Y), Art.Well)
    {
        new Picture("vacancy", Place.Left(Metrics.Gap, IconSize, IconSize), Art.EmptySlot, Color.White.WithAlpha(0.5f)),
        button.Object,
    };

    private static ADBottomHeroBarButton AbilityButton()
    {
        // The slot ends at 3 + 64 = 67 and the name starts at 76; its right inset of 62 keeps it
        // clear of the mana cost, which takes up 4 + 54 = 58.
        var button = new PushButton("ability button", Place.Fill(), ButtonColor.Wood).Squeezable().Showing(
            new Slot("icon mask", Place.Left(3, IconSize + 4, IconSize + 4), tier: SlotTier.Empty)
            {
                new Icon("relief", Place.Fill(7), cornerRadius: 9)
                {
                    // A child of the relief, so NoManaRelief switches both on and off together.
                    new Picture("wash", Place.Fill(), Palette.Danger.WithAlpha(0.28f), cornerRadius: 9),
                }.As(out var relief),
                new Picture("cd overlay", Place.Fill(5), Palette.Night.WithAlpha(0.8f), cornerRadius: 9).As(out var sweep),
                new Icon("lock mask", Place.Fill(10), Icons.Lock).As(out var padlock),
                new Icon("plus mask", Place.Fill(10), Icons.Plus).As(out var plus),
            }.As(out var slot),
            new Text("name tag", Place.Fill(IconSize + 16, 0, 62, 0), TextStyles.Value.Left().Wrapping() with { LineHeight = 1.1f })
                .As(out var name),
            new Text("mana costs tag", Place.BottomRight(4, 2, 54, 30), TextStyles.Value)
            {
                new Icon("emblem", Place.Top(-28, 30, 30), Icons.Mana),
            }.As(out var cost));

        button.Add(new RectObject("ParticlePath", Place.Fill(4))
        {
            CornerWalk.Build("Target Mode Particles", secondsPerSide: 0.1f).As(out var walk),
            EffectLibrary.Create("UI/Outline", "Queued Particles").Hidden().As(out var queued),
        });

        // The component goes on the push button itself, since it looks for its Button,
        // PointerTrigger and TweenScale on its own object. Padlock, plus and relief are not hidden
        // here; Wipe does that through ShowNothing.
        return new ADBottomHeroBarButton
        {
            IconImage = slot.Get<SlotView>().Icon,
            NoManaRelief = relief.Get<Image>().With(print => print.Alpha = 0.65f),
            CdOverlayImage = sweep.Get<Image>().With(overlay => overlay.FillMethod = FillMethod.CounterClockwise),
            LockGO = padlock,
            PlusGO = plus,
            NameTag = name.Get<Label>(),
            ManaCostsTag = cost.Get<Label>(),
            TargetModeParticles = walk.Get<CornerWalk>(),
            QueuedParticles = queued.Get<ParticleController>(),
        }.With(button.Add);
    }
}
