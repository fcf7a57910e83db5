// Spreads the picture a little, and its bright parts more, each time it is applied.
#include "pass.glsl"

#ifndef VERTEX
uniform float _PixelSizeX;
uniform float _PixelSizeY;

void main()
{
    vec3 sum = vec3(0.0), brightest = vec3(0.0);
    for (int i = 0; i < 4; i++)
    {
        vec2 corner = vec2(i & 1, i >> 1) * 2.0 - 1.0;
        vec3 tap = texture(source, uv + corner * vec2(_PixelSizeX, _PixelSizeY)).rgb;
        sum += tap;
        brightest = max(brightest, tap);
    }
    pixel = vec4(sum / 4.0 + 0.3 * max(brightest - 0.5, 0.0), 1.0);
}
#endif
