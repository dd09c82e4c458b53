/*
 * Holds each piece of music as a score in text, which a Piece turns into sound when its recipe
 * calls Perform. The Piece objects are built with the class, but performing waits for that call.
 * Notes last one beat unless a colon gives another length, a dash is a rest, and the bars here add
 * up to four beats. Melodies are played the first time round and Reprise the second, over the same
 * chords. Lines within a piece stay together only through their counts of beats, so a changed
 * length must be made up within its bar, or all that follows in that line slips against the rest.
 */
using DeepTime.Content.Sounds.Synthesis;
using static DeepTime.Content.Sounds.Synthesis.Instruments;

namespace DeepTime.Content.Sounds;

/// <summary>The game's music. Every piece loops.</summary>
public static class Music
{
    /// <summary>The theme, in D major: a horn states it and a flute answers.</summary>
    private const string LobbyTune = """
        B4 D5:.5 G5:1.5 D5 | E5:1.5 D5:.5 B4:2 | G4:.5 A4:.5 C5:.5 E5:1.5 G5 | F#5:1.5 E5:.5 D5:2
        B4 D5:.5 G5:1.5 A5 | B5:1.5 A5:.5 F#5:2 | G5 E5:.5 C5:1.5 E5         | D5:4
        -:3 G5:.5 A5:.5    | B5:4              | -:3 E5:.5 G5:.5             | B5:4
        E5 G5:.5 A5:1.5 G5 | D5:1.5 B4:.5 G4:2 | A4:.5 B4:.5 C5:.5 E5:1.5 C5 | A4:4
        """;

    /// <summary>
    /// Rests for 32 beats, the first eight bars of LobbyTune, and then fills eight more, so that
    /// both lines come to 64 beats. It enters where the tune thins out: in the ninth bar the tune
    /// rests for three beats while this plays E5 for two and then D5. The tune's long B5 in the
    /// tenth bar likewise sounds over D5 and B4 here. Lobby uses both strings in Melodies and again
    /// in Reprise with the instruments exchanged, so an edit is heard in both passes and has to
    /// suit the flute as well as the kalimba.
    /// </summary>
    private const string LobbyAnswer =
        "-:32 | E5:2 D5 C5 | D5:3 B4 | C5:2 B4 A4 | G4:3 - | G4:4 | B4:4 | E4:4 | F#4:3 -";

    /// <summary>
    /// Sixteen chords of four beats make 64 beats, about 50.5 s a pass at 76 beats a minute. The
    /// first horn line fills beats 0 to 32 and stops, the flute rests for 32 and takes over, and
    /// the second horn rests for 48 and closes beneath it, so the opening rests are what keep the
    /// entries in order. Reprise repeats the first two lines with the instruments exchanged, the
    /// flute an octave above the horn's notes and the horn an octave below the flute's; edit both
    /// copies together. Rhythm is a single bar: 2.5 + 0.5 + 1 beats.
    /// </summary>
    public static readonly SoundRecipe Title = new(
        "Title",
        new Piece
        {
            BeatsPerMinute = 76,
            Chords = """
            D2 A3 D4 F#4 A4  | G2 G3 B3 D4 G4    | B1 F#3 B3 D4 F#4 | A1 E3 A3 C#4 E4
            F#2 A3 D4 F#4 A4 | G2 G3 B3 D4 G4    | E2 G3 B3 D4 E4   | A1 E3 A3 C#4 E4
            B1 F#3 B3 D4 F#4 | G2 G3 B3 D4 G4    | D2 A3 D4 F#4 A4  | C#2 E3 A3 C#4 E4
            G2 G3 B3 D4 G4   | F#2 A3 D4 F#4 A4  | A1 G3 A3 E4 A4   | D2 F#3 A3 D4 F#4
            """,
            Figure = "1234.323",
            Rhythm = "D2:2.5 A2:.5 A2",
            Melodies =
            [
                new(
                    Horn,
                    0.75f,
                    0.15f,
                    """
                    A3:1.5 D4:.5 E4 F#4 | G4:1.5 F#4:.5 D4:2   | B3:1.5 D4:.5 F#4 A4 | E4:3 -
                    A3:1.5 D4:.5 E4 F#4 | B4:1.5 A4:.5 G4 F#4  | G4:1.5 F#4:.5 E4 D4 | E4:3 -
                    """
                ),
                new(
                    Flute,
                    0.5f,
                    0.25f,
                    """
                    -:32
                    F#5:2 B5 A5         | B5:1.5 A5:.5 G5:2    | A5:1.5 F#5:.5 D5 F#5 | E5:3 A4
                    B4:1.5 D5:.5 G5 F#5 | A5:2 F#5 D5          | E5:2 D5 C#5          | D5:3 -
                    """
                ),
                new(Horn, 0.35f, -0.3f, "-:48 | D4:2 B3:2 | D4:2 A3:2 | G3:4 | F#3:3 -"),
            ],
            // The flute leads with the theme, and the horn answers beneath it.
            Reprise =
            [
                new(
                    Flute,
                    0.45f,
                    0.25f,
                    """
                    A4:1.5 D5:.5 E5 F#5 | G5:1.5 F#5:.5 D5:2   | B4:1.5 D5:.5 F#5 A5 | E5:3 -
                    A4:1.5 D5:.5 E5 F#5 | B5:1.5 A5:.5 G5 F#5  | G5:1.5 F#5:.5 E5 D5 | E5:3 -
                    """
                ),
                new(
                    Horn,
                    0.6f,
                    -0.15f,
                    """
                    -:32
                    F#4:2 B4 A4         | B4:1.5 A4:.5 G4:2    | A4:1.5 F#4:.5 D4 F#4 | E4:3 A3
                    B3:1.5 D4:.5 G4 F#4 | A4:2 F#4 D4          | E4:2 D4 C#4          | D4:3 -
                    """
                ),
            ],
        }.Perform
    );

    /// <summary>An easy stroll in G major. The second time round, the flute and the kalimba trade their lines.</summary>
    public static readonly SoundRecipe Lobby = new(
        "Lobby",
        new Piece
        {
            BeatsPerMinute = 84,
            Chords = """
            G2 G3 B3 D4 G4 | E2 G3 B3 D4 E4   | C2 G3 C4 E4 G4 | D2 F#3 A3 D4 F#4
            G2 G3 B3 D4 G4 | B1 F#3 B3 D4 F#4 | C2 G3 C4 E4 G4 | D2 G3 A3 D4 A4
            C2 G3 C4 E4 G4 | B1 G3 B3 D4 G4   | A1 G3 A3 C4 E4 | E2 G3 B3 E4 G4
            C2 G3 C4 E4 G4 | B1 G3 B3 D4 G4   | A1 G3 A3 C4 E4 | D2 F#3 A3 D4 F#4
            """,
            Figure = "1.32.43.",
            Plucked = Marimba,
            Melodies = [new(Kalimba, 0.6f, 0.25f, LobbyTune), new(Flute, 0.33f, -0.15f, LobbyAnswer)],
            Reprise = [new(Flute, 0.38f, 0.2f, LobbyTune), new(Kalimba, 0.5f, -0.2f, LobbyAnswer)],
        }.Perform
    );

    /// <summary>
    /// Wide and unhurried, in the Dorian mode on A, with room between the phrases. The second time round, the horn takes
    /// the flute's line and the flute the horn's.
    /// </summary>
    public static readonly SoundRecipe Wilds = new(
        "Wilds",
        new Piece
        {
            BeatsPerMinute = 66,
            Chords = """
            A1 A3 C4 E4 B4 | D2 A3 D4 F#4 A4 | A1 A3 C4 E4 B4 | G2 G3 B3 D4 A4
            C2 G3 C4 E4 G4 | D2 A3 D4 F#4 A4 | E2 G3 B3 E4 G4 | E2 G3 B3 D4 B4
            F2 A3 C4 E4 A4 | C2 G3 C4 E4 G4  | G2 G3 B3 D4 A4 | D2 A3 D4 F#4 A4
            F2 A3 C4 E4 A4 | G2 G3 B3 D4 G4  | A1 A3 C4 E4 B4 | E2 G3 B3 E4 G4
            """,
            Figure = "1.234...",
            Melodies =
            [
                new(
                    Flute,
                    0.42f,
                    0.2f,
                    """
                    -:2 A4 C5:.5 D5:.5 | E5:1.5 F#5:.5 D5:2 | E5:3 C5:.5 A4:.5 | B4:3 -
                    -:2 E5 G5          | A5:1.5 F#5:.5 D5:2 | E5:4             | -:4
                    -:16
                    A5:2 G5 E5         | D5:2 B4 G4         | A4:4
                    """
                ),
                new(Horn, 0.55f, -0.2f, "-:32 | - A3 C4 E4 | G4:3 E4 | D4:1.5 E4:.5 G4 B4 | A4:3 -"),
            ],
            Reprise =
            [
                new(
                    Horn,
                    0.5f,
                    -0.2f,
                    """
                    -:2 A3 C4:.5 D4:.5 | E4:1.5 F#4:.5 D4:2 | E4:3 C4:.5 A3:.5 | B3:3 -
                    -:2 E4 G4          | A4:1.5 F#4:.5 D4:2 | E4:4             | -:4
                    """
                ),
                new(Flute, 0.38f, 0.2f, "-:48 | - A4 C5 E5 | G5:3 E5 | D5:1.5 E5:.5 G5 B5 | A5:3 -"),
            ],
        }.Perform
    );

    /// <summary>The theme again, slow and in the minor: the horn, then the flute an octave above it.</summary>
    public static readonly SoundRecipe GameOver = new(
        "Game_Over",
        new Piece
        {
            BeatsPerMinute = 60,
            Chords = """
            D2 F3 A3 D4 F4 | Bb1 F3 Bb3 D4 F4 | G2 G3 Bb3 D4 G4 | A1 E3 A3 C#4 E4
            F2 F3 A3 C4 F4 | G2 G3 Bb3 D4 G4  | A1 E3 A3 C#4 E4 | D2 F3 A3 D4 F4
            """,
            Figure = "4.3.2...",
            Rhythm = "D2",
            Melodies =
            [
                new(
                    Horn,
                    0.7f,
                    0.1f,
                    """
                    A3:1.5 D4:.5 E4 F4 | G4:1.5 F4:.5 D4:2 | Bb3:1.5 D4:.5 G4 F4 | E4:3 -
                    A4:2 G4 F4         | G4:1.5 F4:.5 D4:2 | E4:2 C#4:2          | D4:3 -
                    """
                ),
            ],
            Reprise =
            [
                new(
                    Flute,
                    0.4f,
                    0.15f,
                    """
                    A4:1.5 D5:.5 E5 F5 | G5:1.5 F5:.5 D5:2 | Bb4:1.5 D5:.5 G5 F5 | E5:3 -
                    A5:2 G5 F5         | G5:1.5 F5:.5 D5:2 | E5:2 C#5:2          | D5:3 -
                    """
                ),
            ],
        }.Perform
    );
}
