using Questfall.Foundation.Generators;

namespace Questfall.Foundation;

// Listener lists that a layout binds and code may extend, named after what they carry.

/// <summary>Carries a number.</summary>
public sealed class BindableEventDouble : Signal<double>;

/// <summary>Carries a scene object.</summary>
public sealed class BindableEventGO : Signal<SceneObject>;

/// <summary>Carries a scene object and a pair of numbers.</summary>
public sealed class BindableEventGOv2 : Signal<(SceneObject Object, Vector2 Value)>;

/// <summary>Carries a scene object and a point in the world.</summary>
public sealed class BindableEventGOv3 : Signal<(SceneObject Object, Vector2 Point)>;

/// <summary>Carries a generator.</summary>
public sealed class BindableEventGenerator : Signal<Generator>;

/// <summary>Carries a generator's job.</summary>
public sealed class BindableEventJob : Signal<Job>;

/// <summary>Carries any arguments.</summary>
public sealed class BindableEventObjArgs : Signal<IReadOnlyList<object>>;

/// <summary>Carries a point in the world.</summary>
public sealed class BindableEventV3 : Signal<Vector2>;
