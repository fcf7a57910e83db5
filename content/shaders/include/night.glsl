// Models on a rainy night. All but the lamp pools is worked out for each vertex. The including file supplies
// lampCount and lights: the player's and then the lamps, each as x, y, 1 / squared size and power.
#include "model.glsl"

between vec4 unlit;     // the colour away from all lamps
between vec4 response;  // what full lamp light adds to it, and the share that comes whichever way the surface faces
between vec4 surface;   // x and y in the world, and of the normal

#ifdef VERTEX
uniform vec3 _AmbientColor = vec3(0.30, 0.37, 0.56);
uniform vec3 _MoonColor = vec3(0.16, 0.22, 0.32);
uniform vec3 _FogColor = vec3(0.10, 0.17, 0.28);
uniform vec2 _FogRange = vec2(2.0, 30.0);   // the z at which haze starts, and at which it is thickest
uniform float _Presence = 0.0;              // 1 lifts a figure out of the dark

const vec3 MoonDirection = normalize(vec3(-0.45, 0.8, -0.4));
const vec3 FillColour = vec3(0.44, 0.36, 0.18);
const vec3 RimColour = vec3(0.07, 0.13, 0.21);
const float ThickestHaze = 0.88;

void main()
{
    Corner corner = placeCorner();
    vec3 normal = corner.normal;
    float z = corner.position.z;

    vec3 light = _AmbientColor * (0.9 + 0.22 * normal.y) + _MoonColor * max(dot(normal, MoonDirection), 0.0);
    light += _Presence * FillColour * (0.4 - 0.45 * normal.z + 0.25 * normal.y);
    float foreground = smoothstep(0.6, 2.5, -z);
    light *= 1.0 - 0.6 * foreground;

    float rim = (1.0 - abs(normal.z)) * max(0.45 + 0.55 * normal.y - 0.35 * normal.x, 0.0);
    vec3 colour = mix(corner.colour.rgb * light + _Presence * rim * RimColour, corner.colour.rgb, corner.glow);

    float distance = clamp((z - _FogRange.x) / (_FogRange.y - _FogRange.x), 0.0, 1.0);
    float haze = ThickestHaze * distance * (2.0 - distance) * (1.0 - 0.55 * corner.glow);
    unlit = finish(mix(colour, _FogColor, haze), corner.colour.a);

    // Lamps hang over the plane of play: they reach neither the skyline nor what stands before the camera.
    float reach = (1.0 - smoothstep(1.5, 4.5, z)) * (1.0 - foreground);

    // The backdrop takes less, so that figures stand out from it; so do they, being bright already.
    reach *= mix(1.0 - 0.22 * smoothstep(0.1, 0.45, z), 0.5, _Presence);
    response.rgb = (corner.colour.rgb + 0.04) * reach * (1.0 - corner.glow) * (1.0 - _Flash.a) * corner.colour.a;
    response.a = 0.62 - 0.3 * normal.z;
    surface = vec4(corner.position.xy, 0.8 * normal.xy);
}
#else
uniform vec3 _LampColor = vec3(1.55, 1.02, 0.42);
uniform vec3 _PlayerLightColor = vec3(0.55, 0.46, 0.32);

float pool(vec4 light)
{
    vec2 toward = light.xy - surface.xy;
    float inside = max(1.0 - dot(toward, toward) * light.z, 0.0);
    return light.w * inside * inside * inside * max(response.a + dot(surface.zw, toward), 0.1);
}

#ifdef HERO_SHEEN
// Standing water gives back the lamp that the hero carries: a soft patch of it around where he stands, which follows
// him as he walks by. The material says whether it shows and how far it reaches across and up.
uniform int _Light;
uniform float _LightSizeX = 1.0;
uniform float _LightSizeY = 1.0;
uniform float _PosX = -100.0;
uniform float _PosY = -100.0;

const vec2 SheenReach = vec2(0.8, 1.0);
const float SheenStrength = 3.0;

vec3 sheen()
{
    vec2 away = (surface.xy - vec2(_PosX, _PosY)) / (SheenReach * vec2(_LightSizeX, _LightSizeY));
    float inside = max(1.0 - dot(away, away), 0.0);
    return float(_Light) * SheenStrength * inside * inside * inside * _PlayerLightColor * (1.0 - _Flash.a);
}
#endif

void main()
{
    float lamps = 0.0;
    for (int i = 1; i <= lampCount; i++)
        lamps += pool(lights[i]);

    // Overlapping pools level off instead of burning out.
    float player = pool(lights[0]);
    vec3 light = (_LampColor * lamps + _PlayerLightColor * player) / (1.0 + 0.6 * lamps + 0.3 * player);
    pixel = vec4(unlit.rgb + response.rgb * light, unlit.a);
#ifdef HERO_SHEEN
    pixel.rgb += sheen() * unlit.a;
#endif
}
#endif
