namespace Questfall.Engine.Graphics;

/// <summary>A component that changes how its object, and all below it, is drawn on a canvas.</summary>
internal interface IDrawScope
{
    /// <summary>Sets up the context, whose state is put back afterwards. False if there is nothing to draw.</summary>
    bool Enter(DrawContext context);

    void Leave(DrawContext context) { }
}
