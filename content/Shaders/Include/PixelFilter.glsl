// The main of a filter that changes each pixel by its own colour alone, which it gives as 'filtered'. That may also depend
// on the pixel's place, the time and the material's values, but the filter must not read the picture itself: a shader
// that writes every pixel of a picture can take it in and pass each colour that it writes through it, which spares a draw
// over the whole screen and the picture between the two.
#if !FILTER_FOLDED
void main()
{
    result = vec4(filtered(pixelAt(uv)), 1.0);
}
#endif
