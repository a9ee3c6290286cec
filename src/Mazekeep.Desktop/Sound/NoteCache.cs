namespace Mazekeep.Desktop.Sound;

/// <summary>Renders each pitch of one voice once: a loop repeats its chords, and rendering is the start-up cost.</summary>
internal sealed class NoteCache
{
    private readonly Func<int, float[]> render;
    private readonly Dictionary<int, float[]> notes = new();

    public NoteCache(Func<int, float[]> render) => this.render = render;

    public float[] this[int midi]
    {
        get
        {
            if (!notes.TryGetValue(midi, out var note)) notes[midi] = note = render(midi);
            return note;
        }
    }
}
