/*
 * Turns recipe JSON into the records that Synth and Mastering work from, supplying defaults and
 * limits for the numbers. Parse goes down through ReadLayer to ReadNote, ReadEnvelope and
 * ReadFilter, and gains in decibels become linear factors on the way. Each object is read through
 * a JsonFields, and Finish is called on it after its last read, so the read of a new member
 * belongs before that call. A fault stops the whole parse with an exception.
 */
using System.Text.Json;
using Pulpwheel.Bake.Json;

namespace Pulpwheel.Bake.Sound;

/// <summary>Reads a sound recipe (see README.md beside this file). Every fault names the file and the member.</summary>
internal static class RecipeParser
{
    /// <summary>
    /// Mastering turns this into a target level of about 0.126.
    /// </summary>
    public const double DefaultLoudnessDb = -18;
    private const double MaxTime = 10;

    public static Recipe Parse(string file, string text, uint defaultSeed)
    {
        var root = JsonFields.Parse(file, text);
        // ToList reads the layers here and now, so a fault inside a layer surfaces before echo or
        // reverb is looked at.
        var layers = root.Objects("layers").Select(ReadLayer).ToList();
        if (layers.Count == 0)
            throw root.Fault("layers", "must list at least one layer.");
        var echo = root.Object("echo") is { } e
            ? Done(
                e,
                new EchoSettings(
                    e.Number("delay", 0.12, 0.005, 2),
                    e.Number("feedback", 0.3, 0, 0.95),
                    e.Number("mix", 0.3, 0, 1)
                )
            )
            : null;
        var reverb = root.Object("reverb") is { } r
            ? Done(
                r,
                new ReverbSettings(
                    r.Number("size", 0.5, 0, 1),
                    r.Number("decay", 0.8, 0.05, 6),
                    r.Number("mix", 0.25, 0, 1),
                    r.Number("damping", 0.3, 0, 0.95)
                )
            )
            : null;
        // A double holds every uint exactly, so the seed survives the trip through Number and the
        // cast.
        var recipe = new Recipe(
            layers,
            echo,
            reverb,
            root.Number("loudness", DefaultLoudnessDb, -40, -6),
            (uint)root.Number("seed", defaultSeed, 0, uint.MaxValue)
        );
        root.Finish();
        return recipe;
    }

    private static Layer ReadLayer(JsonFields l)
    {
        var wave = l.String("wave");
        var noise = l.String("noise");
        // The two null tests are equal when both members are given or both are absent, which are
        // the two cases to reject.
        if ((wave is null) == (noise is null))
            throw new BakeException(l.File, $"\"{l.Path}\" needs either \"wave\" or \"noise\", not both or neither.");
        var envelope = ReadEnvelope(l.Object("envelope"));
        // With the default envelope the hold is 0.002 s, and the 0.03 s release makes the note
        // last 0.032 s.
        var hold = l.Number("length", envelope.NaturalHold, 0, MaxTime);
        // Without "notes" the layer becomes a single note at time 0 with linear gain 1. Noise gets
        // frequency 0, which Synth does not use for a noise layer.
        var notes = l.Has("notes")
            ? l.Objects("notes").Select(n => ReadNote(n, hold, wave is not null)).ToList()
            : [new Note(0, wave is null ? 0 : ReadPitch(l, "pitch") ?? throw l.Fault("pitch", "is missing."), hold, 1)];
        if (notes.Count == 0)
            throw l.Fault("notes", "must list at least one note.");
        // A layer's "pitch" is read only when there are no notes, so giving both would leave it
        // without effect.
        if (l.Has("notes") && l.Has("pitch"))
            throw l.Fault("pitch", "cannot be used with \"notes\"; give each note its own.");

        // Kept in locals because their members are read inside the initializer below and Finish
        // can only follow that.
        var bend = l.Object("bend");
        var vibrato = l.Object("vibrato");
        var fm = l.Object("fm");
        // The names allowed by Choice must match the enum members apart from case, or Enum.Parse
        // throws. An fm "to" falls back to the index, which keeps the modulation steady. Gain is
        // in decibels: 0 gives a factor of 1, and -6 about 0.5.
        var layer = new Layer
        {
            Wave = wave is null
                ? null
                : Enum.Parse<Wave>(l.Choice("wave", "sine", "sine", "triangle", "square", "saw"), true),
            Noise = noise is null
                ? null
                : Enum.Parse<NoiseColour>(l.Choice("noise", "white", "white", "pink", "brown"), true),
            PulseWidth = l.Number("pulseWidth", 0.5, 0.02, 0.98),
            Notes = notes,
            PitchTo = ReadPitch(l, "to"),
            LinearSweep = l.Choice("sweep", "exp", "exp", "linear") == "linear",
            SweepTime = l.Has("sweepTime") ? l.Number("sweepTime", 0, 0.001, MaxTime) : null,
            BendSemitones = bend?.Number("semitones", 0, -48, 48) ?? 0,
            BendTime = bend?.Number("time", 0.02, 0.001, 2) ?? 0.02,
            VibratoRate = vibrato?.Number("rate", 6, 0.1, 40) ?? 0,
            VibratoSemitones = vibrato?.Number("semitones", 0.3, 0, 12) ?? 0,
            Fm = fm is null
                ? null
                : new FmSettings(
                    fm.Number("ratio", 2, 0.01, 32),
                    fm.Number("index", 2, 0, 50),
                    fm.Number("to", fm.Number("index", 2), 0, 50)
                ),
            Envelope = envelope,
            Filter = ReadFilter(l.Object("filter")),
            Drive = l.Number("drive", 0, 0, 1),
            Gain = Mastering.Db(l.Number("gain", 0, -60, 24)),
            Start = l.Number("start", 0, 0, MaxTime),
        };
        // Synth takes noise straight from its source without computing a frequency, so these
        // settings would do nothing.
        if (wave is null && (layer.PitchTo is not null || fm is not null || bend is not null || vibrato is not null))
            throw new BakeException(l.File, $"\"{l.Path}\" is noise: pitch movement and fm need a \"wave\".");
        bend?.Finish();
        vibrato?.Finish();
        fm?.Finish();
        l.Finish();
        return layer;
    }

    /// <summary>
    /// A note without its own "length" takes the layer's hold.
    /// </summary>
    private static Note ReadNote(JsonFields n, double hold, bool pitched)
    {
        var frequency = pitched ? ReadPitch(n, "note") ?? throw n.Fault("note", "is missing.") : 0;
        if (!pitched && n.Has("note"))
            throw n.Fault("note", "has no meaning on a noise layer.");
        var note = new Note(
            n.Number("at", 0, 0, MaxTime),
            frequency,
            n.Number("length", hold, 0, MaxTime),
            Mastering.Db(n.Number("gain", 0, -60, 24))
        );
        n.Finish();
        return note;
    }

    /// <summary>
    /// Null means only that Raw gave no element; a value that cannot be read as a pitch throws.
    /// Callers can therefore use ?? for a default or a "missing" fault without hiding a bad value.
    /// </summary>
    private static double? ReadPitch(JsonFields f, string name)
    {
        if (f.Raw(name) is not JsonElement e)
            return null;
        return Pitch.Read(e)
            ?? throw f.Fault(
                name,
                $"must be a frequency in Hz or a note name like \"C5\" or \"F#4\", not {e.GetRawText()}."
            );
    }

    private static Envelope ReadEnvelope(JsonFields? e)
    {
        if (e is null)
            return Envelope.Default;
        var d = Envelope.Default;
        var percussive = e.Choice("shape", "adsr", "adsr", "exp") == "exp";
        // The percussive form leaves sustain and release at 0, since Envelope uses neither in that
        // mode. Its decay is read without a default.
        var result = percussive
            ? new Envelope(true, e.Number("attack", d.Attack, 0, MaxTime), e.Number("decay"), 0, 0)
            : new Envelope(
                false,
                e.Number("attack", d.Attack, 0, MaxTime),
                e.Number("decay", d.Decay, 0, MaxTime),
                e.Number("sustain", d.Sustain, 0, 1),
                e.Number("release", d.Release, 0, MaxTime)
            );
        // With no decay time the level would drop to 0 as soon as the attack ended.
        if (percussive && result.Decay <= 0)
            throw e.Fault("decay", "must be above 0 for an \"exp\" envelope.");
        e.Finish();
        return result;
    }

    private static FilterSettings? ReadFilter(JsonFields? f)
    {
        if (f is null)
            return null;
        var kind = Enum.Parse<FilterKind>(f.Choice("type", "lowpass", "lowpass", "highpass", "bandpass"), true);
        // Cutoffs are read as pitches, so "A4" means 440 Hz. That also keeps them above 0, which
        // Synth needs when it divides one cutoff by the other.
        var cutoff = ReadPitch(f, "cutoff") ?? throw f.Fault("cutoff", "is missing.");
        // Without "to" both cutoffs are equal and the filter stays put; a null time spreads the
        // sweep over the whole note.
        var settings = new FilterSettings(
            kind,
            cutoff,
            ReadPitch(f, "to") ?? cutoff,
            f.Number("q", 0.707, 0.1, 30),
            f.Has("time") ? f.Number("time", 0, 0.001, MaxTime) : null
        );
        f.Finish();
        return settings;
    }

    /// <summary>
    /// Lets Finish run inside an expression: the value argument is evaluated before the call, so
    /// its members have been read by then.
    /// </summary>
    private static T Done<T>(JsonFields f, T value)
    {
        f.Finish();
        return value;
    }
}
