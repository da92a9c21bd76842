namespace Vudozadude.Packer.Packing;

/// <summary>Sources that are packed together, and again when any of them changes.</summary>
/// <param name="Name">Unique, and fit to be a folder name.</param>
/// <param name="Destination">The folder of the resources that the results go to.</param>
/// <param name="Inputs">Every file that the results depend on.</param>
/// <param name="Pack">Writes the results into the empty folder it is given.</param>
internal sealed record PackGroup(string Name, string Destination, IReadOnlyList<string> Inputs, Action<string> Pack);
