// A glow with rays that start from the object it belongs to, wherever that object has moved within it. The rays
// turn a little as the object bobs or travels.
#include "model.glsl"

between vec4 colour;
between vec3 place;

#ifdef VERTEX
void main()
{
    Corner corner = placeCorner();
    colour = finish(corner.colour.rgb, corner.colour.a);
    place = corner.position;
}
#else
uniform vec4 _MyPos = vec4(0.0);

// A step into the screen shows a point this much farther right and up under the stage's camera.
const vec2 Slant = vec2(0.12, 0.24);
const float Rays = 4.0;

void main()
{
    vec2 away = place.xy - _MyPos.xy + Slant * (place.z - _MyPos.z);
    float turn = 9.0 * _MyPos.y + 1.5 * _MyPos.x;
    float ray = pow(abs(cos(Rays * atan(away.y, away.x + 1e-5) + turn)), 6.0);
    float near = dot(away, away);
    float core = exp(-near * 220.0);
    pixel = colour * (0.5 + 1.3 * ray * smoothstep(0.0004, 0.006, near) + 1.4 * core);
}
#endif
