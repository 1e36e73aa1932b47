namespace RunChase.Platform;

/// <summary>A sound in memory: 16-bit PCM samples, interleaved when stereo.</summary>
public sealed class AudioClip
{
    /// <summary>Resource name.</summary>
    public string name { get; }
    /// <summary>Samples, interleaved by channel; released once the audio host holds the sound.</summary>
    public short[]? samples { get; private set; }
    /// <summary>Samples per second per channel.</summary>
    public int frequency { get; }
    /// <summary>1 (mono) or 2 (stereo).</summary>
    public int channels { get; }
    /// <summary>Whatever the audio host made of it; null until uploaded.</summary>
    public object? nativeHandle { get; set; }

    /// <summary>Wraps PCM samples.</summary>
    public AudioClip(string name, short[] samples, int frequency, int channels = 1)
    {
        if (channels is not (1 or 2)) throw new ArgumentOutOfRangeException(nameof(channels));
        this.name = name;
        this.samples = samples;
        this.frequency = frequency;
        this.channels = channels;
        sampleCount = samples.Length;
    }

    /// <summary>Number of samples over all channels, kept when they are released.</summary>
    public int sampleCount { get; private set; }

    /// <summary>Whether the samples have been made; a pending clip plays as silence of no length until they are.</summary>
    public bool ready { get; private set; } = true;

    /// <summary>A clip whose samples are still being made: it can be registered and asked for now, and is filled later.</summary>
    public static AudioClip Pending(string name, int frequency, int channels) => new(name, Array.Empty<short>(), frequency, channels) { ready = false };

    /// <summary>Gives a pending clip its samples, which must be of its rate and channels.</summary>
    public void Fill(short[] made)
    {
        if (ready) throw new InvalidOperationException($"{name} already has its samples");
        samples = made;
        sampleCount = made.Length;
        ready = true;
    }

    /// <summary>Length in seconds.</summary>
    public float length => sampleCount / (float)(frequency * channels);

    /// <summary>Drops the samples once the audio host holds the sound.</summary>
    public void ReleaseSamples() => samples = null;
}
