namespace Questfall.Sounds.Music;

/// <summary>A key (60 is middle C), with its start and length in bars.</summary>
internal readonly record struct Note(int Key, double Start, double Length);
