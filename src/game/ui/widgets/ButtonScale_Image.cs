namespace Zelk;

/// <summary>An image whose sprite a <see cref="ButtonScale"/> swaps.</summary>
public sealed record ButtonScale_Image(Image _image, Sprite? _sprNormal, Sprite? _sprDisabled);
