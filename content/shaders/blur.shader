// One direction of a Gaussian blur.
#include "pass.glsl"

#ifndef VERTEX
uniform vec2 _Spread;   // the standard deviation, in uv

void main()
{
    pixel = 0.34 * (texture(source, uv - 0.5 * _Spread) + texture(source, uv + 0.5 * _Spread))
        + 0.16 * (texture(source, uv - 1.6 * _Spread) + texture(source, uv + 1.6 * _Spread));
}
#endif
