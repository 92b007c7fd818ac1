/*
 * Turns a score into samples: each voice is performed into a stem of its own, brought to its
 * level, and added to the channels and to a shared reverb input. The echoes then join the
 * channels, which are filtered, faded, wrapped if the piece loops, and scaled to the score's
 * loudness. One random generator serves the whole score, so the order of voices and notes affects
 * the result.
 */
using static Zoveth.Tools.Audio.Signal;

namespace Zoveth.Tools.Audio;

/// <summary>Performs a score. The same score always gives the same samples.</summary>
static class Mixer
{
    /// <summary>
    /// Notes that start on the same step follow one another by this much: the third of a chord
    /// comes 22 ms after the first.
    /// </summary>
    const double StrumSeconds = 0.011;

    /// <summary>The finished channels: two for music, one for an effect.</summary>
    public static float[][] Render(Score score)
    {
        var random = new Random(score.Path.Sum(letter => letter));
        int written = Samples(score.SecondsAt(score.Steps)), length = written + Samples(score.Tail);
        float[][] channels = score.IsMusic ? [new float[length], new float[length]] : [new float[length]];
        var room = new float[length];
        // Voices are compared by value, so two names with the same instrument and settings share
        // one stem and are levelled as one.
        foreach (var line in score.Notes.GroupBy(each => each.Voice, each => each.Note))
        {
            var voice = line.Key;
            float[] stem = Perform(score, voice.Instrument, line, length, random);
            double gain = Levels.Gain(voice.Level - Levels.Loudness(stem));
            room.Add(stem, gain * voice.Room);
            // The squares of the two gains add up to 2 at any pan, which keeps the power even: 0
            // gives 1 and 1, while 1 gives 0 and 1.41.
            for (int side = 0; side < channels.Length; side++)
                channels[side].Add(stem, gain * Math.Sqrt(1 + (side == 0 ? -voice.Pan : voice.Pan)));
        }
        foreach (var (channel, echoes) in channels.Zip(Reverb.Echoes(room)))
            channel.Add(echoes);

        // The fade must come before the wrapping, while the tail still lies at the end; afterwards
        // it would cut a dip into the loop's seam.
        channels = [.. channels.Select(channel => channel.HighPassed(30).Fade(0.002, score.Tail * 0.7))];
        if (score.Loops)
            channels = [.. channels.Select(channel => WrapTail(channel, written))];
        // One factor for all channels keeps the balance between left and right.
        float master = (float)Levels.Gain(score.Loudness - Levels.Loudness(channels));
        return [.. channels.Select(channel => Array.ConvertAll(channel, sample => sample * master))];
    }

    static float[] Perform(Score score, Instrument instrument, IEnumerable<Note> notes, int length, Random random)
    {
        var stem = new float[length];
        foreach (var together in notes.GroupBy(note => note.Start))
        {
            foreach (var (index, note) in together.Index())
            {
                double start = score.SecondsAt(note.Start), seconds = score.SecondsAt(note.Start + note.Length) - start;
                double velocity = note.Velocity;
                if (score.IsMusic)
                {
                    // Players lean on the downbeat, and no two strokes are alike in strength or timing.
                    velocity *= (note.Start % score.StepsPerBar == 0 ? 1.06 : 0.95) + 0.09 * random.Noise();
                    start += 0.008 * random.NextDouble();
                }
                var tone = new Tone(Pitch.Hertz(note.Pitch), Pitch.Hertz(note.EndPitch), seconds, velocity);
                stem.Add(instrument.Play(tone, random), velocity, Samples(start + index * StrumSeconds));
            }
        }
        return stem;
    }

    /// <summary>Lays what rings on past the end over the beginning, where the next round would hear it.</summary>
    static float[] WrapTail(float[] channel, int length)
    {
        float[] round = channel[..length];
        round.Add(channel.AsSpan(length));
        return round;
    }
}
