// Every model in the interface: a warm key light from the upper left, and a cool rim from the right.
#include "model.glsl"

between vec4 colour;

#ifdef VERTEX
const vec3 KeyDirection = normalize(vec3(-0.45, 0.65, -0.62));
const vec3 RimDirection = normalize(vec3(0.85, 0.35, 0.25));

void main()
{
    Corner corner = placeCorner();
    vec3 light = vec3(0.56, 0.58, 0.68) + 0.08 * corner.normal.y
        + vec3(0.66, 0.60, 0.47) * max(dot(corner.normal, KeyDirection), 0.0);
    float rim = max(dot(corner.normal, RimDirection), 0.0);
    vec3 lit = corner.colour.rgb * light + vec3(0.10, 0.15, 0.22) * rim * rim * tint.rgb * _Color.rgb;
    colour = finish(mix(lit, corner.colour.rgb, corner.glow), corner.colour.a);
}
#else
void main()
{
    pixel = colour;
}
#endif
