namespace ArenaDeck.Desktop.Textures;

/// <summary>Pixels of a decoded picture: width x height x 4 bytes, R, G, B, A (straight alpha), rows top to bottom.</summary>
internal sealed record DecodedImage(int Width, int Height, byte[] Rgba);
