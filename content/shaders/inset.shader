// Lays models into the interface.
#include "pass.glsl"

#ifndef VERTEX
#include "edges.glsl"

uniform float alpha;

void main()
{
    pixel = smoothed(uv) * alpha;
}
#endif
