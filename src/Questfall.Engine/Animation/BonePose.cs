/*
 * Holds one bone's pose and the arithmetic on it: a pose is read from clip JSON by the nested
 * converter, blended with another by Lerp, and turned by About into the matrix that moves the
 * bone.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Questfall.Engine.Animation;

/// <summary>A bone's departure from rest, in the drawing's pixels (y down) and degrees clockwise.</summary>
[JsonConverter(typeof(Converter))]
internal readonly record struct BonePose(float Rotation, Vector2 Shift, Vector2 Scale)
{
    /// <summary>
    /// Needed because a default BonePose has a scale of zero, not one.
    /// </summary>
    public static BonePose Rest => new(0, Vector2.Zero, Vector2.One);

    /// <summary>
    /// The rotation takes the shorter way round: from 350 to 10 degrees the remainder of -340 is
    /// 20, so halfway is 360, not 180.
    /// </summary>
    public static BonePose Lerp(BonePose a, BonePose b, float t) => new(
        a.Rotation + (MathF.IEEERemainder(b.Rotation - a.Rotation, 360) * t),
        Vector2.Lerp(a.Shift, b.Shift, t),
        Vector2.Lerp(a.Scale, b.Scale, t));

    /// <summary>
    /// With row vectors the leftmost matrix acts first: the pivot goes to the origin, the bone is
    /// scaled, then turned, then put back with its shift.
    /// </summary>
    public Matrix3x2 About(Vector2 pivot) =>
        Matrix3x2.CreateTranslation(-pivot) * Matrix3x2.CreateScale(Scale)
        * Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation)) * Matrix3x2.CreateTranslation(pivot + Shift);

    /// <summary>Reads a rotation alone, or [rotation, x, y, scaleX, scaleY] with any of the last left out.</summary>
    private sealed class Converter : JsonConverter<BonePose>
    {
        public override BonePose Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
        {
            float[] given = reader.TokenType == JsonTokenType.Number
                ? [reader.GetSingle()]
                : JsonSerializer.Deserialize<float[]>(ref reader, options)!;
            // The rest pose is the default, so [30, 5] means rotation 30, shift (5, 0) and scale
            // (1, 1). A longer array does not fit, and the copy fails.
            Span<float> all = [0, 0, 0, 1, 1];
            return given.AsSpan().TryCopyTo(all)
                ? new BonePose(all[0], new Vector2(all[1], all[2]), new Vector2(all[3], all[4]))
                : throw new JsonException("a pose has at most five numbers");
        }

        public override void Write(Utf8JsonWriter writer, BonePose value, JsonSerializerOptions options) =>
            throw new NotSupportedException();
    }
}
