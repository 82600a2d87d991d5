namespace Questfall.Foundation.Tweening;

/// <summary>The two alphas between which a <see cref="TweenAlpha"/> fades one element.</summary>
public readonly record struct LerpInfo(float StartValue, float TargetValue);
