namespace Zelk.Common;

/// <summary>The initial consonants of a syllable, named for their keys on a two-set Korean keyboard.</summary>
public enum Cho
{
    None = -1,
    r,
    R,
    s,
    e,
    E,
    f,
    a,
    q,
    Q,
    t,
    T,
    d,
    w,
    W,
    c,
    z,
    x,
    v,
    g,
}
