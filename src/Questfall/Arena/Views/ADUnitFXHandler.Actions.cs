using Questfall.Engine.Animation;
using Questfall.Shell.Sound;
using Questfall.Units.Instructions;

namespace Questfall.Arena.Views;

// Attack and buff clips, timed to the instruction that plays them.
public sealed partial class ADUnitFXHandler
{
    private const float FinishedAtShare = 0.9f;
    private const float SwingSoundPace = 1.15f;

    /// <summary>The actions whose clips have not reached their moment of impact.</summary>
    private readonly List<CustomEvents.InstructionAnimationEventArgs> awaitedHits = [];

    public event EventHandler<CustomEvents.InstructionAnimationEventArgs>? AnimationHit;

    /// <summary>Raised a little before the clip's end, and whether it hit or not.</summary>
    public event EventHandler<CustomEvents.InstructionAnimationEventArgs>? AnimationFinished;

    /// <summary>Plays a swing sound and an attack clip, both stretched to <paramref name="duration"/>.</summary>
    public IEnumerable<Wait> StartAttackAnimation(UnitInstruction instruction, float duration) =>
        Animate(AnimationType.Attack, instruction, duration);

    public IEnumerable<Wait> StartBuffAnimation(UnitInstruction instruction, float duration) =>
        Animate(AnimationType.Buff, instruction, duration);

    private IEnumerable<Wait> Animate(AnimationType kind, UnitInstruction instruction, float duration)
    {
        if (kind == AnimationType.Attack)
        {
            PlaySwingSound(duration);
        }

        var clip = Animations[kind].PickRandom() ?? throw new InvalidOperationException($"{UnitName} has no {kind} clip.");
        var action = new CustomEvents.InstructionAnimationEventArgs
        {
            Instruction = instruction,
            AnimationType = kind,
            AnimationName = clip,
        };
        BoneAnimator.Play(clip, Figure.DefaultFade, speed: BoneAnimator.LengthOf(clip) / duration);
        awaitedHits.Add(action);

        var start = DateTimePauseAdjusted.FromNow();
        do
        {
            yield return Wait.NextFrame;
        }
        while (start.SecondsElapsed() < FinishedAtShare * duration);

        if (awaitedHits.Contains(action) && !ADUnitController.DisableAttacks)
        {
            Log.Info($"{kind} never hit, maybe user event 'hit' has not been set? --- Unit: {UnitName} - Anim: {clip}");
        }

        AnimationFinished?.Invoke(this, action);
    }

    private void PlaySwingSound(float duration)
    {
        if (arena.ADDefaultResources.AttackSwingAudioClips.PickRandom() is not { } swing)
        {
            return;
        }

        var source = GameController.Instance.AudioController.GetGenericAudioSource(GameAudioSource.AudioType.sfx);
        source.AudioSource.Clip = swing;
        source.AudioSource.Pitch = swing.Length * SwingSoundPace / duration;
        source.Play();
    }

    private void OnClipEvent(ClipEvent reached)
    {
        if (!reached.Tag.Equals("hit", StringComparison.OrdinalIgnoreCase))
        {
            return;
        }

        // A clip that was started over strikes once, for the latest action that asked for it.
        var action = awaitedHits.FindLast(awaited => awaited.AnimationName == reached.Clip);
        if (action is not null)
        {
            awaitedHits.RemoveAll(awaited => awaited.AnimationName == reached.Clip);
            AnimationHit?.Invoke(this, action);
        }
    }
}
