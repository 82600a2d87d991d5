using Questfall.Engine.Animation;

namespace Questfall.Foundation.Behaviours;

/// <summary>Passes on the events of the clips that the figure on its object plays.</summary>
public sealed class CatchAnimationEvent : Component
{
    public event EventHandler<AnimationEventTriggeredEventArgs>? AnimationEventTriggered;

    public void OnAnimationEventTriggered(string param) => AnimationEventTriggered?.Invoke(this, new() { AnimationStringParam = param });

    protected override void OnCreated()
    {
        if (Object.TryGet<Figure>() is { } figure)
        {
            Lifetime.Listen(figure.EventReached, reached => OnAnimationEventTriggered(reached.Tag));
        }
    }
}
