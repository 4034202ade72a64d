// How much of the sun reaches a point. Near the camera a sharp map that holds everything takes over
// from a coarse one that holds the whole map's hills and trees.

#ifdef SHADOWS
uniform sampler2DShadow nearShadow;
uniform sampler2DShadow farShadow;

float sharpSunshine(vec3 place) {
    vec3 step = vec3(shadowTexel * 0.45, shadowTexel * 0.3, 0.0);
    float sum = texture(nearShadow, place + step) + texture(nearShadow, place - step);
#ifdef FINE
    step = vec3(-step.y, step.x, 0.0) * 2.2;
    return (sum + texture(nearShadow, place + step) + texture(nearShadow, place - step)) * 0.25;
#else
    return sum * 0.5;
#endif
}

float sunshineAt(vec3 point, float nearness) {
    float sunshine = texture(farShadow, (toFarShadow * vec4(point, 1.0)).xyz);
#ifdef NEAR
    sunshine = mix(sunshine, sharpSunshine((toNearShadow * vec4(point, 1.0)).xyz), nearness);
#endif
    return sunshine;
}
#else
float sunshineAt(vec3 point, float nearness) { return 1.0; }
#endif
