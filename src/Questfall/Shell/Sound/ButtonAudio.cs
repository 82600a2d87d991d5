using Questfall.Engine.Audio;

namespace Questfall.Shell.Sound;

/// <summary>Gives the button on its object a click sound.</summary>
public sealed class ButtonAudio : Component
{
    [Authored]
    public AudioClip? AudioClip { get; set; }

    public void PlayAudio() => AudioController.Existing?.PlayEffect(AudioClip);

    protected override void OnFirstFrame() => Object.Get<Button>().Clicked.Add(PlayAudio);
}
