// Lays the scene onto the window.
#include "pass.glsl"

#ifndef VERTEX
#include "edges.glsl"

uniform float _Vignette = 0.32;     // how much of their light the corners lose

void main()
{
    vec2 fromCentre = uv - 0.5;
    float outward = 2.0 * dot(fromCentre, fromCentre);
    pixel = smoothed(uv);
    pixel.rgb *= 1.0 - _Vignette * outward * (0.4 + 0.6 * outward);
}
#endif
