namespace ScoreRenderer;

/// <summary>Two channels of samples.</summary>
internal sealed class Stereo(int length)
{
    public double[] Left { get; } = new double[length];

    public double[] Right { get; } = new double[length];

    public int Length => Left.Length;

    public double PeakAt(int index) => Math.Max(Math.Abs(Left[index]), Math.Abs(Right[index]));

    /// <summary>Mixes in a sound at constant power, from -1 (left) to 1 (right).</summary>
    public void Add(double[] samples, int start, double gain, double pan)
    {
        var (right, left) = Math.SinCos((Math.Clamp(pan, -1, 1) + 1) * Math.PI / 4);
        for (var i = 0; i < Math.Min(samples.Length, Length - start); i++)
        {
            Left[start + i] += samples[i] * gain * left;
            Right[start + i] += samples[i] * gain * right;
        }
    }

    /// <summary>Mixes in another signal; what runs past the end wraps round to the start.</summary>
    public void Add(Stereo other, double gain)
    {
        for (var i = 0; i < other.Length; i++)
        {
            Left[i % Length] += other.Left[i] * gain;
            Right[i % Length] += other.Right[i] * gain;
        }
    }

    public void Scale(Func<int, double> gainAt)
    {
        for (var i = 0; i < Length; i++)
        {
            var gain = gainAt(i);
            Left[i] *= gain;
            Right[i] *= gain;
        }
    }

    /// <summary>A copy of the first samples, faded out at its end.</summary>
    public Stereo Cut(int count, double fadeOut)
    {
        var result = new Stereo(count);
        Left[..count].Fade(0, fadeOut).CopyTo(result.Left, 0);
        Right[..count].Fade(0, fadeOut).CopyTo(result.Right, 0);
        return result;
    }
}
