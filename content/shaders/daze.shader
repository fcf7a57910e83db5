// Smears the picture outward from its middle and parts its colours, as after a blow to the head.
#include "pass.glsl"

#ifndef VERTEX
uniform float _Amount;

void main()
{
    vec2 reach = (0.5 - uv) * length(0.5 - uv) * 0.03 * _Amount;
    vec3 sum = vec3(0.0);
    for (int i = 0; i < 6; i++)
        sum += texture(source, uv + reach * i).rgb * vec3(5 - i, 2.5, i);
    pixel = vec4(sum / 15.0, 1.0);
}
#endif
