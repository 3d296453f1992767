namespace PaperDoll.ContentGen.Sound;

/// <summary>
/// The main-page tune: sixteen bars of 4/4 in C major at 100 beats a minute (38.4 s). Four phrases,
/// C Am F G | C Em F G | Am F C G | F G C G7, the last chord leading back to the first so the loop turns
/// over without a seam. The melody is written out; the music box rolls through each bar's chord in eighths,
/// the bass plays root and fifth, and a pad holds the chord.
/// </summary>
public static class TuneScore
{
    public const double BeatsPerMinute = 100;
    public const int BeatsPerBar = 4;
    public const int Bars = 16;
    public const int Beats = Bars * BeatsPerBar;

    // the chord of each bar, low to high, around middle C
    static readonly int[][] Chords =
    [
        [60, 64, 67], [57, 60, 64], [53, 57, 60], [55, 59, 62],
        [60, 64, 67], [52, 55, 59], [53, 57, 60], [55, 59, 62],
        [57, 60, 64], [53, 57, 60], [60, 64, 67], [55, 59, 62],
        [53, 57, 60], [55, 59, 62], [60, 64, 67], [55, 59, 65],
    ];

    // per bar: (beat in the bar, beats held, pitch)
    static readonly (double Beat, double Beats, int Pitch)[][] Melody =
    [
        [(0, 1.5, 76), (1.5, 0.5, 74), (2, 1, 72), (3, 1, 76)],
        [(0, 1.5, 72), (1.5, 0.5, 71), (2, 2, 69)],
        [(0, 1, 69), (1, 1, 72), (2, 1.5, 77), (3.5, 0.5, 76)],
        [(0, 2.5, 74)],
        [(0, 1.5, 76), (1.5, 0.5, 74), (2, 1, 72), (3, 1, 79)],
        [(0, 1.5, 79), (1.5, 0.5, 76), (2, 2, 71)],
        [(0, 1, 69), (1, 1, 72), (2, 1, 77), (3, 1, 81)],
        [(0, 3, 79)],
        [(0, 1, 76), (1, 1.5, 81), (2.5, 0.5, 79), (3, 1, 76)],
        [(0, 1, 77), (1, 1, 76), (2, 2, 72)],
        [(0, 1, 76), (1, 1, 79), (2, 1.5, 84), (3.5, 0.5, 83)],
        [(0, 1, 81), (1, 2, 79)],
        [(0, 1.5, 77), (1.5, 0.5, 76), (2, 1, 74), (3, 1, 72)],
        [(0, 1.5, 74), (1.5, 0.5, 76), (2, 2, 74)],
        [(0, 3, 72)],
        [(0, 1, 71), (1, 1, 74), (2, 1, 77), (3, 1, 74)],
    ];

    // which chord note each eighth of a bar strikes; 3 is the lowest an octave up
    static readonly int[] Roll = [0, 1, 2, 3, 2, 1, 2, 1];

    public static IReadOnlyList<TuneNote> Notes()
    {
        var notes = new List<TuneNote>();
        for (int bar = 0; bar < Bars; bar++)
        {
            double at = bar * BeatsPerBar;
            var chord = Chords[bar];
            foreach (var (beat, beats, pitch) in Melody[bar]) notes.Add(new TuneNote(TuneVoice.Melody, at + beat, beats, pitch));
            for (int eighth = 0; eighth < 8; eighth++)
            {
                int step = Roll[eighth];
                int pitch = step < chord.Length ? chord[step] : chord[0] + 12;
                // the first of each beat a touch stronger, so the roll has a pulse
                notes.Add(new TuneNote(TuneVoice.MusicBox, at + eighth * 0.5, 0.5, pitch, eighth % 2 == 0 ? 1 : 0.75));
            }
            int root = chord[0] - 12;
            while (root >= 48) root -= 12;
            notes.Add(new TuneNote(TuneVoice.Bass, at, 2, root));
            notes.Add(new TuneNote(TuneVoice.Bass, at + 2, 2, root + 7, 0.8));
            foreach (var pitch in chord) notes.Add(new TuneNote(TuneVoice.Pad, at, BeatsPerBar, pitch));
        }
        return notes;
    }
}
