namespace Questfall.Engine.Graphics;

/// <summary>Cuts its sprite's shape out of the world's dim layers while it is shown.</summary>
public sealed class SpriteMask() : SpriteRenderer
{
    public SpriteMask(Sprite shape)
        : this() => Sprite = shape;

    internal override bool CutsHole => true;

    protected override void OnActivated() => Holes.Show(this);
}
