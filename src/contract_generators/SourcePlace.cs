using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.Text;

namespace Velmoria.Contract.Generators;

/// <summary>Where a member is declared, as plain values: a <see cref="Location"/> holds its syntax tree, and so the compilation.</summary>
internal sealed record SourcePlace(string FilePath, TextSpan Span, LinePositionSpan Lines)
{
    public static SourcePlace Of(ISymbol symbol)
    {
        var location = symbol.Locations.FirstOrDefault(place => place.IsInSource) ?? Location.None;
        return new SourcePlace(location.SourceTree?.FilePath ?? "", location.SourceSpan, location.GetLineSpan().Span);
    }

    public Location ToLocation() => FilePath.Length == 0 ? Location.None : Location.Create(FilePath, Span, Lines);
}
