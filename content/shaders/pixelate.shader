// Square cells of few colours.
#include "pass.glsl"

#ifndef VERTEX
uniform float _CellSize;    // a share of the picture's width
uniform float _ColorBits;   // for each channel

void main()
{
    vec2 cell = max(_CellSize * vec2(1.0, sourcePixel.y / sourcePixel.x), sourcePixel);
    float levels = exp2(_ColorBits) - 1.0;
    pixel = round(texture(source, (floor(uv / cell) + 0.5) * cell) * levels) / levels;
}
#endif
