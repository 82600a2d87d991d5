namespace Questfall.Engine.UI;

/// <summary>Keeps what is below its rectangle from being drawn, or tapped, outside it.</summary>
public class Clipper : Component, IDrawScope
{
    [Authored]
    public float CornerRadius { get; set; }

    bool IDrawScope.Enter(DrawContext context)
    {
        var rect = this.RectObject.Rect;
        Clips.Apply(context.Canvas, DrawContext.ToSkia(rect), CornerRadius);
        context.Clip = rect.Transformed(Matrix3x2.CreateScale(1, -1) * context.Matrix);
        return true;
    }
}
