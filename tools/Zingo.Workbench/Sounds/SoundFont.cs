/*
 * Turns notes into a mono wave by writing them as a one-track MIDI score and letting fluidsynth
 * render it. Play looks up the instrument, has Midi build the score in memory, passes it through
 * temporary files and adds the two rendered channels together. Table parses both name lists with
 * the same word splitting that recipes use.
 */
namespace Zingo.Workbench.Sounds;

/// <summary>Plays notes on the instruments of the General MIDI sound font.</summary>
static class SoundFont
{
    const string FontFile = "/usr/share/sounds/sf2/FluidR3_GM.sf2";
    /// <summary>
    /// Minus one is no MIDI program but the mark in Programs that sends the notes to channel 9,
    /// counted from zero, where General MIDI has its percussion.
    /// </summary>
    const int DrumKit = -1, DrumChannel = 9;
    const double RingSeconds = 3;

    /// <summary>At the format's default tempo, 500 ticks to the beat make each a millisecond.</summary>
    const int TicksPerBeat = 500, TicksPerSecond = 1000;

    public static readonly Dictionary<string, int> Drums = Table("""
        kick=36 rim=37 snare=38 clap=39 lowtom=41 hat=42 tom=45 openhat=46 hightom=50 crash=49 ride=51 tambourine=54
        splash=55 cowbell=56 rattle=58 bongo=60 lowbongo=61 conga=63 lowconga=64 agogo=67 cabasa=69 maracas=70 whistle=71
        guiro=74 claves=75 block=76 lowblock=77 cuica=78 lowcuica=79 triangle=81 shaker=82 sleigh=83 belltree=84 castanets=85
        """);

    static readonly Dictionary<string, int> Programs = Table("""
        drums=-1 piano=0 honkytonk=3 epiano=4 harpsichord=6 clav=7 celesta=8 glockenspiel=9 musicbox=10 vibraphone=11
        marimba=12 xylophone=13 bells=14 organ=16 churchorgan=19 accordion=21 harmonica=22 guitar=24 steelguitar=25
        jazzguitar=26 eguitar=27 mutedguitar=28 rockguitar=29 bass=32 ebass=33 slapbass=36 synthbass=38 violin=40 cello=42
        pizzicato=45 harp=46 timpani=47 strings=48 choir=52 oohs=53 hit=55 trumpet=56 trombone=57 tuba=58 mutedtrumpet=59
        horn=60 brass=61 sax=65 oboe=68 bassoon=70 clarinet=71 piccolo=72 flute=73 recorder=74 panflute=75 bottle=76
        whistle=78 ocarina=79 chip=80 synth=81 calliope=82 pad=89 crystal=98 sitar=104 banjo=105 koto=107 kalimba=108
        tinkle=112 agogo=113 steeldrum=114 woodblock=115 taiko=116 tom=117 synthdrum=118 cymbalswell=119 breath=121
        seashore=122 bird=123 telephone=124 helicopter=125 applause=126
        """);

    public static Wave Play(string instrument, IEnumerable<Note> notes)
    {
        var midi = Midi(RecipeReader.Choose(Programs, instrument, "instrument"), notes);
        // The outer file receives the sound; the inner one holds the score and is deleted once
        // fluidsynth ends.
        var stereo = Tools.Floats(Tools.ThroughFile(output => Tools.ThroughFile(score =>
        {
            File.WriteAllBytes(score, midi);
            Tools.Run("fluidsynth", $"-niq -R 0 -C 0 -r {Wave.Rate} -o synth.dynamic-sample-loading=1 -o synth.lock-memory=0 "
                + $"-o synth.default-soundfont= -T raw -O float -F \"{output}\" {FontFile} \"{score}\"", []);
        })));
        return new Wave([.. stereo.Chunk(2).Select(pair => pair[0] + pair[1])]);
    }

    static byte[] Midi(int program, IEnumerable<Note> notes)
    {
        const int NoteOff = 0x80, NoteOn = 0x90, ProgramChange = 0xC0;
        var channel = program == DrumKit ? DrumChannel : 0;
        // Each key is released at 94 % of its note, before a repeat that follows directly: a note
        // of 0.5 s from 1 s ends at 1.47 s.
        var events = notes.SelectMany(note => new (double Time, int Kind, int Key, int Strength)[]
        {
            (note.Start, NoteOn, note.Key, note.Strength),
            (note.Start + note.Length * 0.94, NoteOff, note.Key, 0),
        });

        List<byte> track = [0, (byte)(ProgramChange | channel), (byte)Math.Max(0, program)];
        var now = 0;
        foreach (var (time, kind, key, strength) in events.OrderBy(e => e.Time))
        {
            // Rounding the absolute time, not each gap, keeps errors from adding up.
            var tick = (int)Math.Round(time * TicksPerSecond);
            track.AddRange([.. Wait(tick - now), (byte)(kind | channel), (byte)key, (byte)strength]);
            now = tick;
        }
        // The end mark comes 3000 ticks late, so that the last notes can ring out.
        track.AddRange([.. Wait((int)(RingSeconds * TicksPerSecond)), 0xFF, 0x2F, 0]);
        return [.. "MThd"u8, 0, 0, 0, 6, 0, 0, 0, 1, .. BigEndian(TicksPerBeat)[2..], .. "MTrk"u8, .. BigEndian(
            track.Count), .. track];
    }

    /// <summary>
    /// A delta time in three groups of seven bits, the first two marked as continued: 3000 becomes
    /// 80 97 38 in hex. The most it holds is 2,097,151 ticks, about 35 minutes.
    /// </summary>
    static byte[] Wait(int ticks) => [(byte)(0x80 | ticks >> 14), (byte)(0x80 | ticks >> 7), (byte)(ticks & 0x7F)];

    static byte[] BigEndian(int value) => [(byte)(value >> 24), (byte)(value >> 16), (byte)(value >> 8), (byte)value];

    static Dictionary<string, int> Table(string text) =>
        RecipeReader.Split(text)
            .Select(entry => entry.Split('=')).ToDictionary(entry => entry[0], entry => (int)RecipeReader.ToNumber(entry[1]));
}
