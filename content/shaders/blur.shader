// One direction of a Gaussian blur.
#include "pass.glsl"

#ifndef VERTEX
uniform vec2 _Spread;   // the standard deviation, in uv

vec4 bothSides(float distance)
{
    return texture(source, uv - distance * _Spread) + texture(source, uv + distance * _Spread);
}

void main()
{
    pixel = 0.28 * bothSides(0.37) + 0.165 * bothSides(1.1) + 0.055 * bothSides(1.85);
}
#endif
