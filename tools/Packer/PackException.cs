namespace Vudozadude.Packer;

/// <summary>A mistake in a source file, worded for the person who has to mend it.</summary>
public sealed class PackException(string file, string problem) : Exception($"{file} : error : {problem}");
