/*
 * Renders a score voice by voice into one stereo mix, then masters it. Record plays a voice's
 * notes onto a tape, Dips says where the kick pushes it down, and the result is levelled, panned
 * and added to the dry mix and to the room and echo sends. After the voices come the two effects,
 * the rumble filter, the loudness gain and the limiter, in that order, since each works on what
 * the steps before it left.
 */
namespace Glimmerdash.Baker;

/// <summary>Turns a score into finished sound.</summary>
static class Mixdown
{
    const double EchoBeats = 0.75;
    const float RumbleHertz = 28;
    const double PumpFallSeconds = 0.008;
    const double PumpRiseSeconds = 0.3;
    const float Inaudible = 0.001f;
    const double FadeSeconds = 0.02;

    public static Vector2[] Render(Score score)
    {
        var mix = new Tape(Tape.Frames(score.Seconds + (score.Loops ? 0 : Tape.TailSeconds)), score.Loops);
        var (room, echo) = (mix.Blank(), mix.Blank());
        var dips = Dips(score, mix.Blank());
        foreach (var voice in score.Voices)
        {
            var sound = Record(score, voice, mix.Blank());
            // Dips of close kicks add up, so they are capped at 1; beyond that the factor could
            // turn negative and flip the sound.
            for (var i = 0; i < sound.Length; i++)
                sound[i] *= Vector2.One - voice.Pump * Vector2.Min(dips[i], Vector2.One);

            // Loudness is measured after the pumping. The pan keeps the power constant: 0 gives 1
            // and 1, while 1 gives 0 and about 1.41.
            var gain = Loudness.GainTo(voice.Level, sound)
                * Vector2.SquareRoot(new Vector2(1 - voice.Pan, 1 + voice.Pan));
            mix.Add(sound, gain);
            room.Add(sound, gain * voice.Room);
            echo.Add(sound, gain * voice.Echo);
        }

        mix.Add(echo.Through(new Echo(EchoBeats * score.BeatSeconds).Run).Sound, Vector2.One);
        mix.Add(room.Through(new Reverb().Run).Sound, Vector2.One);
        var rumble = new Filter(RumbleHertz);
        var master = mix.Blank();
        mix.Through(frame => rumble.Run(frame, Pass.High));
        master.Add(mix.Sound, new Vector2(Loudness.GainTo(score.Loudness, mix.Sound)));
        Limiter.Apply(master.Sound);
        return score.Loops ? master.Sound : Trimmed(master.Sound);
    }

    static Vector2[] Record(Score score, Voice voice, Tape tape)
    {
        // Notes of equal pitch and length are synthesized once, then placed at each start with
        // their own strength.
        foreach (var alike in voice.Notes.GroupBy(note => (note.Pitch, note.Beats)))
        {
            var sound = Synth.Play(voice.Instrument, alike.Key.Pitch, alike.Key.Beats * score.BeatSeconds);
            foreach (var note in alike)
                tape.Add(sound, new Vector2(note.Strength), Tape.Frames(score.StartOf(note, voice)));
        }

        return tape.Sound;
    }

    /// <summary>How far the voices that pump give way to the kick drum, from 0 to 1.</summary>
    static Vector2[] Dips(Score score, Tape tape)
    {
        var dip = new Vector2[Tape.Frames(PumpRiseSeconds)];
        for (var i = 0; i < dip.Length; i++)
        {
            var fall = Math.Min(1, (float)i / Tape.Frames(PumpFallSeconds));
            // The product climbs from 0 to almost 1 within 8 ms, then follows half a cosine back,
            // passing 0.5 at 150 ms.
            dip[i] = new Vector2(fall * (1 + MathF.Cos(MathF.PI * i / dip.Length)) / 2);
        }

        foreach (var kick in score.Voices.Where(voice => voice.Name == Voice.Kick))
            kick.Notes.ForEach(note => tape.Add(dip, Vector2.One, Tape.Frames(score.StartOf(note, kick))));
        return tape.Sound;
    }

    static Vector2[] Trimmed(Vector2[] sound)
    {
        var fade = Tape.Frames(FadeSeconds);
        // In silence FindLastIndex gives -1, so end is 0 and just the fade's length remains.
        var end = Array.FindLastIndex(sound, frame => Tape.Peak(frame) > Inaudible) + 1;
        sound = sound[..Math.Min(sound.Length, end + fade)];
        for (var i = 0; i < fade; i++)
            sound[^(i + 1)] *= (float)i / fade;
        return sound;
    }
}
