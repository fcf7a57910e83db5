uniform vec4 viewProjection[4];

vec4 project(vec3 world)
{
    return viewProjection[0] * world.x + viewProjection[1] * world.y + viewProjection[2] * world.z + viewProjection[3];
}
