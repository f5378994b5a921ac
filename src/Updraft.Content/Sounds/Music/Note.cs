namespace Updraft.Content.Sounds.Music;

/// <summary>One note of a score. Its start and length are in sixteenths.</summary>
readonly record struct Note(Instrument Instrument, int Key, int Start, int Length, float Strength);
