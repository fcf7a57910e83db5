// Streaks of light that flow over a mesh and burn away. Noise stands in for the main texture and the offset map.
#include "model.glsl"

between vec4 colour;
between vec2 place;

#ifdef VERTEX
void main()
{
    colour = placeCorner().colour;
    place = localPosition.xy;
}
#else
uniform vec2 _MainTex_Offset;
uniform vec2 _OffSetMap_Offset;
uniform float _OffSetValue;             // how far the offset map bends the streaks
uniform float _AlphaValaueBase;         // how much never burns away
uniform float _AlphaValaue = 1.0;       // how much of the rest is left
uniform float _HDR = 1.0;
uniform float _Add;
uniform vec4 _HighLightColor;

float hash(vec2 cell)
{
    return fract(sin(dot(mod(cell, 64.0), vec2(127.1, 311.7))) * 43758.5453);
}

float noise(vec2 point)
{
    vec2 cell = floor(point), t = smoothstep(0.0, 1.0, fract(point));
    return mix(mix(hash(cell), hash(cell + vec2(1, 0)), t.x), mix(hash(cell + vec2(0, 1)), hash(cell + 1.0), t.x), t.y);
}

void main()
{
    float bend = (noise((place + _OffSetMap_Offset) * 3.0) - 0.5) * _OffSetValue;
    float streak = noise((place + bend + _MainTex_Offset) * vec2(14.0, 4.0));
    float left = smoothstep(0.0, 0.25, streak - 1.0 + 1.25 * _AlphaValaue);
    float alpha = colour.a * (0.4 + 0.6 * streak) * min(_AlphaValaueBase + left, 1.0);
    vec3 light = colour.rgb * _HDR + _Add * _HighLightColor.rgb * streak * streak;
    pixel = vec4(light, covering) * alpha;
}
#endif
