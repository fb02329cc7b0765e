namespace Zelk.Common;

/// <summary>The vowels of a syllable, named for their keys on a two-set Korean keyboard.</summary>
public enum Jung
{
    None = -1,
    k,
    o,
    i,
    O,
    j,
    p,
    u,
    P,
    h,
    hk,
    ho,
    hl,
    y,
    n,
    nj,
    np,
    nl,
    b,
    m,
    ml,
    l,
}
