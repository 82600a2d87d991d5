namespace Questfall.Sounds.Synthesis;

/// <summary>Puts a loop in a hall: eight damped echoes that feed one another.</summary>
internal static class Reverb
{
    private const float Feedback = 0.78f;
    private const float Brightness = 0.5f;

    public static void Apply(Sound loop, float amount)
    {
        // Prime lengths, so that the echoes never fall in step and ring.
        int[] delays = [1187, 1493, 1811, 2143, 2531, 2903, 3347, 3779];
        var lines = delays.Select(delay => new float[delay]).ToArray();
        var echoes = new float[lines.Length];
        var dry = loop.Channels.Select(channel => channel.ToArray()).ToArray();

        // The first time round only fills the hall, so that the loop starts with the echo of its own end.
        for (var step = 0; step < loop.Length * 2; step++)
        {
            var (at, sum) = (step % loop.Length, 0f);
            for (var i = 0; i < lines.Length; i++)
            {
                echoes[i] += Brightness * (lines[i][step % delays[i]] - echoes[i]);
                sum += echoes[i];
            }

            for (var i = 0; i < lines.Length; i++)
            {
                var scattered = echoes[(i + 3) % lines.Length] - sum * 2 / lines.Length;
                lines[i][step % delays[i]] = dry[i % 2][at] + Feedback * scattered;
                if (step >= loop.Length)
                {
                    loop.Channels[i % 2][at] += echoes[i] * amount * (i % 4 < 2 ? 1 : -1);
                }
            }
        }
    }
}
