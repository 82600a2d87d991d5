/*
 * On the frame its key is pressed, goes through the listed tweens in order and either loops or
 * toggles each one.
 */
using Questfall.Engine.Input;
using Questfall.Foundation.Tweening;

namespace Questfall.Foundation.DevTools;

/// <summary>Plays tweens at the press of a key.</summary>
public sealed class TestTween : Component
{
    [Authored]
    public bool Loop { get; set; }

    [Authored]
    public List<TweenBase> Tweeners { get; set; } = [];

    [Authored]
    public char Key { get; set; } = 'k';

    protected override void OnFrame()
    {
        if (!Keys.WasPressed(Key))
        {
            return;
        }

        foreach (var tweener in Tweeners)
        {
            // Read at the press, so changing Loop has no effect on the tweens until the key is
            // pressed again.
            if (Loop)
            {
                tweener.LoopTween();
            }
            else
            {
                tweener.ToggleTween();
            }
        }
    }
}
