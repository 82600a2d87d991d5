namespace Questfall.Engine.Particles;

/// <summary>Where in its area an emitter's particles are born.</summary>
public enum EmitterShape
{
    Ellipse,

    /// <summary>On the ellipse's rim.</summary>
    Ring,
    Box,

    /// <summary>On the box's edges.</summary>
    Frame,
}
