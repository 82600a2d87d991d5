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

    private (Color Color, Vector2 Scale, float Spacing, bool Bold) restingLook;
    private ADArea? area;

    public Label Label => field ??= Object.Get<Label>();

    /// <summary>Takes the text away early if <paramref name="visited"/> is left.</summary>
    public void LeaveWith(ADArea visited) => (area = visited).Left += OnAreaLeft;

    /// <summary>A basic attack's number: thrown to one side, or punched out and sinking when it is critical.</summary>
    public void Scatter(UnitFXHandler unit, bool isCrit, Ease fade)
    {
        if (isCrit)
        {
            var start = PointOn(unit, NextFloat(0.3, 0.6), NextFloat(0.2, 0.8));
            Move(start, start - 0.3f * (unit.MeshPositionTop - unit.MeshPositionBottom), 0.6f, Ease.OutBack);
            Label.Color = Palette.Critical;
            Punch(1.125f);
        }
        else
        {
            var start = PointOn(unit, 0.5f, NextFloat(0, 1));
            var edge = Roll(50) ? unit.MeshPositionLeft : unit.MeshPositionRight;
            Move(start, start with { X = float.Lerp(start.X, edge.X, NextFloat(0.75, 1.3)) }, 0.75f, Ease.OutBounce);
        }

        FadeOut(after: isCrit ? 1.125f : 0.375f, over: 0.75f, fade);
    }

    /// <summary>An ability's number: hops off the unit.</summary>
    public void Hop(UnitFXHandler unit, bool isCrit, Ease fade)
    {
        Object.Position = PointOn(unit, NextFloat(0.4, 0.6), NextFloat(0.2, 1));
        var bouncer = Object.Get<TweenBounceSideways>();
        bouncer.TargetDelta = bouncer.TargetDelta with { X = (Roll(50) ? 1 : -1) * NextFloat(0.4, 0.6) };
        bouncer.Tween(true);

        if (isCrit)
        {
            Punch(bouncer.MoveInDuration / 2);
        }

        FadeOut(after: bouncer.MoveInDuration / 2, over: bouncer.MoveInDuration, fade);
    }

    /// <summary>A heal or a mana gain: drifts up past the unit's head.</summary>
    public void Rise(UnitFXHandler unit, Ease fade)
    {
        var start = PointOn(unit, 0.5f, NextFloat(0.2, 0.8));
        Move(start, PointOn(unit, 0.5f, 1.5f), 1.2f, Ease.Linear);
        FadeOut(after: 0.6f, over: 0.3f, fade);
    }

    /// <summary>An ability's name: shoots up the unit, then spreads its letters and fades.</summary>
    public void Announce(UnitFXHandler unit)
    {
        var top = unit.MeshPositionTop;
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

    protected override void OnActivated() => restingLook = (Label.Color, Object.LocalScale, Label.LetterSpacing, Label.Bold);

    protected override void OnDeactivated()
    {
        Tween.CancelAll(Object);
        Object.TryGet<TweenBounceSideways>()?.Reset();
        (Label.Color, Object.LocalScale, Label.LetterSpacing, Label.Bold) = restingLook;
        area?.Left -= OnAreaLeft;
        area = null;
    }

    /// <summary>A point of the unit's box, by its shares of the width and the height.</summary>
    private static Vector2 PointOn(UnitFXHandler unit, float across, float up) =>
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
