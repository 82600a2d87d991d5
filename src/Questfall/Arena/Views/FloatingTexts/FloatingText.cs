using Questfall.Arena.Areas;
using Questfall.Foundation.Tweening;
using static Questfall.Foundation.Helpers.Math;

namespace Questfall.Arena.Views.FloatingTexts;

/// <summary>One pooled text and the ways it can move. Once it has faded it takes back its template's look and frees itself.</summary>
public sealed class FloatingText : Component
{
    private const float CritRestScale = 1.4f;
    private const float CritPeakScale = 3 * CritRestScale;
    private const float SpreadSpacing = 20;
    private const float NumberWidth = 80;

    /// <summary>How many places a text tries before it takes the least crowded.</summary>
    private const int Tries = 16;
    private const float StrayPerTry = 0.1f;

    private (Color Color, Vector2 Scale, float Spacing, bool Bold) restingLook;
    private ADArea? area;
    private LabelSpace? space;

    public Label Label => field ??= Object.Get<Label>();

    /// <summary>Has the text keep clear of the plates and of the other texts in <paramref name="others"/>.</summary>
    public void KeepClearIn(LabelSpace others) => space = others;

    /// <summary>Takes the text away early if <paramref name="visited"/> is left.</summary>
    public void LeaveWith(ADArea visited) => (area = visited).Left += OnAreaLeft;

    /// <summary>A basic attack's number: thrown to one side, or punched out and sinking when it is critical.</summary>
    public void Scatter(ADUnitFXHandler unit, bool isCrit, Ease fade)
    {
        if (isCrit)
        {
            var (start, end) = Settle(SizeAt(CritRestScale), holdsWay: false, spread =>
            {
                var start = PointOn(unit, Around(0.45f, 0.15f * spread), NextFloat(0.2, 0.8));
                return (start, start - (0.3f * (unit.MeshPositionTop - unit.MeshPositionBottom)));
            });
            Move(start, end, 0.6f, Ease.OutBack);
            Label.Color = Palette.Critical;
            Punch(1.125f);
        }
        else
        {
            var (start, end) = Settle(SizeAt(1), holdsWay: false, spread =>
            {
                var start = PointOn(unit, 0.5f, NextFloat(0, 1));
                var edge = Roll(50) ? unit.MeshPositionLeft : unit.MeshPositionRight;
                return (start, start with { X = float.Lerp(start.X, edge.X, NextFloat(0.75, 1.3) * spread) });
            });
            Move(start, end, 0.75f, Ease.OutBounce);
        }

        FadeOut(after: isCrit ? 1.125f : 0.375f, over: 0.75f, fade);
    }

    /// <summary>An ability's number: hops off the unit, to one side.</summary>
    public void Hop(ADUnitFXHandler unit, bool isCrit, Ease fade)
    {
        var bouncer = Object.Get<TweenBounceSideways>();
        // Its last bounces still lift it a third of the first.
        var lift = new Vector2(0, bouncer.TargetDelta.Y / 3);
        var (start, end) = Settle(SizeAt(isCrit ? CritRestScale : 1), holdsWay: false, spread =>
        {
            var start = PointOn(unit, Around(0.5f, 0.1f * spread), NextFloat(0.2, 1));
            return (start, start + new Vector2((Roll(50) ? 1 : -1) * NextFloat(0.4, 0.6) * spread, 0));
        }, lift);
        Object.Position = start;
        bouncer.TargetDelta = bouncer.TargetDelta with { X = end.X - start.X };
        bouncer.Tween(true);

        if (isCrit)
        {
            Punch(bouncer.MoveInDuration / 2);
        }

        FadeOut(after: bouncer.MoveInDuration / 2, over: bouncer.MoveInDuration, fade);
    }

    /// <summary>A heal or a mana gain: drifts up the unit, and stops short of its plate.</summary>
    public void Rise(ADUnitFXHandler unit, Ease fade)
    {
        var height = unit.MeshPositionTop.Y - unit.MeshPositionBottom.Y;
        var top = Math.Min(PointOn(unit, 0.5f, 1.5f).Y, unit.PlateBottom - (SizeAt(1).Y / 2));
        var (start, end) = Settle(SizeAt(1), holdsWay: true, spread =>
        {
            var start = PointOn(unit, Around(0.5f, 0.25f * spread), NextFloat(0.2, 0.8));
            return (start with { Y = Math.Min(start.Y, top - (0.2f * height)) }, start with { Y = top - NextFloat(0, 0.2 * (spread - 1) * height) });
        });
        Move(start, end, 1.2f, Ease.Linear);
        FadeOut(after: 0.6f, over: 0.3f, fade);
    }

    /// <summary>An ability's name: shoots up the unit to just under its plate, then spreads its letters and fades.</summary>
    public void Announce(ADUnitFXHandler unit)
    {
        var (row, rowHeight) = (0, SizeAt(1).Y);
        var highest = Math.Min(unit.MeshPositionTop.Y, unit.PlateBottom - (rowHeight / 2));
        // It is still to be seen while its letters spread to half their last spacing.
        var spread = SizeAt(1) + new Vector2((Label.Text.Length - 1) * SpreadSpacing / 2 / Screen.PixelsPerUnit, 0);
        var (_, top) = Settle(spread, holdsWay: false, _ =>
        {
            // Names that come together stack downwards.
            var y = highest - (row++ % 4 * rowHeight);
            return (unit.MeshPositionBottom, unit.MeshPositionBottom with { Y = y });
        });
        var isSpreading = false;
        Object.Position = unit.MeshPositionBottom;
        Tween.Value(Object, 0, 1, 1.75f, amount =>
        {
            Object.Position = KeptOnScreen(Vector2.Lerp(Object.Position, top, amount), Label.TextSize.X);
            if (amount >= 0.7f && !isSpreading)
            {
                isSpreading = true;
                SpreadLetters(0.75f);
            }
        }).Eased(Ease.OutExpo);
    }

    /// <summary>A random share within <paramref name="half"/> of <paramref name="middle"/>.</summary>
    private static float Around(float middle, float half) => NextFloat(middle - half, middle + half);

    /// <summary>
    /// Where it goes, of a few tries of <paramref name="draw"/>: the way that covers the least of the others. Each try may stray
    /// further (its spread grows from 1). The text holds the end of that way, where an easing has it spend most of its time, or
    /// with <paramref name="holdsWay"/> all of it; and <paramref name="lift"/> above the end, for one that bounces.
    /// </summary>
    private (Vector2 From, Vector2 To) Settle(
        Vector2 size, bool holdsWay, Func<float, (Vector2 From, Vector2 To)> draw, Vector2 lift = default)
    {
        var (best, least) = ((Vector2.Zero, Vector2.Zero), float.PositiveInfinity);
        for (var i = 0; i < Tries && least > 0; i++)
        {
            var (from, to) = draw(1 + (i * StrayPerTry));
            var way = (from, KeptOnScreen(to, size.X * Screen.PixelsPerUnit));
            var crowding = space?.Crowding(Held(way), this) ?? 0;
            if (crowding < least)
            {
                (best, least) = (way, crowding);
            }
        }

        space?.Hold(this, Held(best));
        return best;

        Box Held((Vector2 From, Vector2 To) way) =>
            Box.Around(holdsWay ? way.From : way.To, size).Union(Box.Around(way.To, size)).Union(Box.Around(way.To + lift, size));
    }

    /// <summary>The text's size in the world, at that many times its template's scale.</summary>
    private Vector2 SizeAt(float scale) => Label.TextSize * restingLook.Scale * scale / Screen.PixelsPerUnit;

    protected override void OnActivated() => restingLook = (Label.Color, Object.LocalScale, Label.LetterSpacing, Label.Bold);

    protected override void OnDeactivated()
    {
        Tween.CancelAll(Object);
        Object.TryGet<TweenBounceSideways>()?.Reset();
        (Label.Color, Object.LocalScale, Label.LetterSpacing, Label.Bold) = restingLook;
        area?.Left -= OnAreaLeft;
        area = null;
        space?.Release(this);
        space = null;
    }

    /// <summary>A point of the unit's box, by its shares of the width and the height.</summary>
    private static Vector2 PointOn(ADUnitFXHandler unit, float across, float up) =>
        Vector2.Lerp(unit.MeshPositionBottomLeft, unit.MeshPositionTopRight, new Vector2(across, up));

    /// <summary>Over the back line, or thrown off a boss, a text would leave the screen.</summary>
    private static Vector2 KeptOnScreen(Vector2 place, float width)
    {
        var halfWidth = width / 2 / Screen.PixelsPerUnit;
        var (left, right) = (Camera.ScreenToWorld(Vector2.Zero).X, Camera.ScreenToWorld(Screen.Size).X);
        return place with { X = Math.Min(Math.Max(place.X, left + halfWidth), right - halfWidth) };
    }

    private void Move(Vector2 from, Vector2 to, float seconds, Ease ease)
    {
        Object.Position = from;
        to = KeptOnScreen(to, NumberWidth);
        Tween.Value(Object, 0, 1, seconds, amount => Object.Position = Vector2.Lerp(from, to, Clamp(amount, 0, 1))).Eased(ease);
    }

    private void Punch(float seconds)
    {
        Label.Bold = true;
        SwellTo(0);
        Tween.Value(Object, 0, 1, seconds, SwellTo).Eased(Ease.Punch);

        void SwellTo(float amount) => Object.LocalScale = restingLook.Scale * float.Lerp(CritRestScale, CritPeakScale, Clamp(amount, 0, 1));
    }

    private void SpreadLetters(float seconds)
    {
        var isFading = false;
        Tween.Value(Object, 0, 1, seconds, amount =>
        {
            // In whole steps, because each new spacing has the text set anew.
            Label.LetterSpacing = MathF.Round(float.Lerp(restingLook.Spacing, SpreadSpacing, amount));
            if (amount >= 0.5f && !isFading)
            {
                isFading = true;
                FadeOut(after: 0, over: seconds * (1 - amount), Ease.InSine);
            }
        }).Eased(Ease.InSine);
    }

    private void FadeOut(float after, float over, Ease ease) =>
        Tween.Value(Object, Label.Alpha, 0, over, alpha => Label.Alpha = alpha).Eased(ease).After(after).OnComplete(Release);

    private void OnAreaLeft(object? sender, EventArgs e) => Release();

    private void Release() => Pool.Despawn(Object);
}
