/*
 * Parses short scores behind a common head and compares either the notes or the message of the
 * fault. The entries of a bar share its beats evenly: in the first case the second bar has two
 * entries of 2 beats each, and its '-' holds f#4 on, which therefore starts at 3 and lasts 1 + 2 =
 * 3 beats.
 */
namespace Orvane.Tests;

/// <summary>Reading scores into notes, and the faults in them.</summary>
public sealed class ScoreTests
{
    private const string Head = "tempo 60\nuse Audio/band\npart p harp from=g3\n";

    /// <summary>Notes are written as start:pitch:length, in beats.</summary>
    [Theory]
    [InlineData("p c4 - . f#4 | - bb3 # a comment", "0:60:2 3:66:3 6:58:2")]
    [InlineData("chords Am7 C/E\np 1 10 0 5", "0:57:1 1:72:1 2:64:1 3:67:1")]
    [InlineData("chords C | Fmaj7\np *", "0:60:4 0:64:4 0:55:4 4:57:4 4:60:4 4:64:4")]
    [InlineData("part q harp octave=-1\nq c4+e4 .", "0:48:2 0:52:2")]
    [InlineData("beats 3\nphrase x c4 | d4\nsection A\np @x\nsection B\np e4\nplay B A B", "0:64:3 3:60:3 6:62:3 9:64:3")]
    public void A_score_gives_its_notes(string score, string notes) =>
        Assert.Equal(notes.Split(' '), Sound.Clip(Head + score).Notes.Select(note => $"{note.Start}:{note.Pitch}:{note.Length}"));

    /// <summary>
    /// A fault of the score as a whole has no line to name, so in the last case the text follows
    /// the colon after a space.
    /// </summary>
    [Theory]
    [InlineData("p c4\np h4", "5: 'h4' is not a note")]
    [InlineData("q c4", "4: unknown part 'q'")]
    [InlineData("p 1", "4: '1' needs chords in its section")]
    [InlineData("chords Cx\np 1", "4: 'Cx' is not a chord")]
    [InlineData("chords C | F | G\np 1 | 5", "5: 2 bars do not fit a section of 3")]
    [InlineData("p c4 || d4", "4: empty bar")]
    [InlineData("p c4\nsection A", "5: there are bars before the first section")]
    [InlineData("tempo 0", "4: '0' is not a number from 20 to 1000")]
    [InlineData("instrument x loud=1", "4: an instrument has no setting 'loud'")]
    [InlineData("part p flute", "4: part 'p' is defined twice")]
    [InlineData("use Audio/none", "4: there is no file Audio/none.instruments")]
    [InlineData("p .", " the score has no notes")]
    public void A_fault_names_its_line(string score, string fault) =>
        Assert.Equal("test.score:" + fault, Assert.Throws<ContentException>(() => Sound.Clip(Head + score)).Message);
}
