namespace Bake.Audio;

/// <summary>The last steps of a sound: its level, and how it ends or comes round.</summary>
internal static class Mastering
{
    // Peaks are rounded off between these two. The ceiling leaves room for the encoder's overshoot.
    private const float Knee = 0.6f, Ceiling = 0.84f;
    private const float Silence = 0.003f;
    private const double PunchSeconds = 0.1, FadeSeconds = 0.02;

    extension(Samples sound)
    {
        /// <summary>Looks at one sample at a time, so it cannot open a seam in a loop.</summary>
        public void Amplify(float gain)
        {
            foreach (ref var sample in sound.Values.AsSpan())
            {
                sample *= gain;
                if (MathF.Abs(sample) - Knee is > 0 and var excess)
                    sample = MathF.CopySign(Knee + (Ceiling - Knee) * MathF.Tanh(excess / (Ceiling - Knee)), sample);
            }
        }

        /// <summary>The mean level of the loudest tenth of a second, which is how loud a short effect seems.</summary>
        public float MeasurePunch()
        {
            var (values, window) = (sound.Values, sound.IndexAt(PunchSeconds));
            double energy = 0, most = 0;
            for (var i = 0; i < values.Length; i++)
            {
                energy += values[i] * values[i] - (i < window ? 0 : values[i - window] * values[i - window]);
                most = Math.Max(most, energy);
            }
            return (float)Math.Sqrt(most / window);
        }

        /// <summary>Cuts the silence off the end and fades what is left of it.</summary>
        public void TrimEnd()
        {
            var floor = sound.Peak * Silence;
            var count =
                (Array.FindLastIndex(sound.Values, sample => MathF.Abs(sample) > floor) / sound.Channels + 1) * sound.Channels;
            sound.Resize(count);
            var fade = Math.Min(sound.IndexAt(FadeSeconds), count / 4);
            for (var i = 0; i < fade; i++)
                sound.Values[count - 1 - i] *= (float)i / fade;
        }

        /// <summary>Makes a loop of music: what rings on past the end is laid over the start.</summary>
        public void FoldTail(double loopSeconds)
        {
            var count = sound.IndexAt(loopSeconds);
            for (var i = count; i < sound.Values.Length; i++)
                sound.Values[i % count] += sound.Values[i];
            sound.Resize(count);
        }

        /// <summary>Makes a loop of a steady noise: its last seconds fade into its first.</summary>
        public void BlendEnds(double seconds)
        {
            var overlap = Math.Min(sound.IndexAt(seconds), sound.Values.Length / 2);
            var count = sound.Values.Length - overlap;
            for (var i = 0; i < overlap; i++)
            {
                var (rising, falling) = MathF.SinCos(MathF.PI / 2 * i / overlap);
                sound.Values[i] = sound.Values[i] * rising + sound.Values[count + i] * falling;
            }
            sound.Resize(count);
        }
    }
}
